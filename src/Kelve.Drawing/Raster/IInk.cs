namespace Kelve.Drawing.Raster;

/// <summary>What is painted with. Inks are structs, so that each loop over pixels is compiled anew around each kind.</summary>
interface IInk
{
    /// <summary>Whether each row has one colour from end to end.</summary>
    bool IsEven { get; }

    void StartRow(int y);

    /// <summary>The colours of eight pixels of the row, from <paramref name="x"/> on.</summary>
    Octet At(int x);
}
