using System.Globalization;
using System.Xml.Linq;

namespace Kelve.Drawing.Sprites;

/// <summary>Makes up for what Svg.Skia reads otherwise than a browser does, so that the files can stay standard.</summary>
static class SvgRepairs
{
    const int MatrixColumns = 5;

    public static string Apply(string source)
    {
        if (!source.Contains("feColorMatrix"))
            return source;

        var document = XDocument.Parse(source);
        foreach (var filter in document.Descendants().Where(element => element.Name.LocalName == "feColorMatrix"))
        {
            if ((string?)filter.Attribute("type") is null or "matrix" && filter.Attribute("values") is { } values)
                values.Value = WithSmallerOffsets(values.Value);
        }

        return document.ToString();
    }

    /// <summary>It multiplies a colour matrix's last column by 255, although Skia counts that from 0 to 1.</summary>
    static string WithSmallerOffsets(string matrix) => string.Join(' ', matrix
        .Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries)
        .Select(number => double.Parse(number, CultureInfo.InvariantCulture))
        .Select((number, index) => index % MatrixColumns == MatrixColumns - 1 ? number / 255 : number)
        .Select(number => number.ToString("0.#########", CultureInfo.InvariantCulture)));
}
