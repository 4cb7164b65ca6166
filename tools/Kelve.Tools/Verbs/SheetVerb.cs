/*
 * Builds the sheet command, which walks scenes and draws their pictures into one PNG. WalkBatch
 * adds the scene arguments and makes the orders; these are then given a picture height and the
 * hint setting before they are carried out.
 */
using System.CommandLine;
using Kelve.Tools.Walking.Pictures;

namespace Kelve.Tools.Verbs;

static class SheetVerb
{
    public static Command Create()
    {
        var (file, hints) = (CommonOptions.Out(), WalkOptions.Hints());
        var height = new Option<int>("--height") { Description = "The height of each picture, in pixels.", DefaultValueFactory = _ => 360 };
        var command = new Command("sheet", "Makes a contact sheet of scenes, each at its start, middle and win.") { file, hints, height };
        var batch = new WalkBatch(command);
        command.SetAction(given =>
        {
            // A height beyond the bounds is moved to the nearer one and not refused, so 5 becomes
            // 16.
            int pictureHeight = Math.Clamp(given.GetValue(height), 16, 2160);
            var orders = Array.ConvertAll(batch.Orders(given),
                order => order with { PictureHeight = pictureHeight, DrawHints = given.GetValue(hints) });
            // CarryOut is lazy, so the list makes the walks run once, before the results are read
            // several times below.
            var results = batch.CarryOut(given, orders).ToList();
            if (results.Count == 0)
                throw new InvalidDataException("There are no walkthroughs to make a sheet of.");

            var output = given.GetRequiredValue(file);
            output.Write(ContactSheet.Png(results));
            foreach (var result in results)
                JsonLines.Print(new { result.Order.Scene, file = output.ToString(), result.Errors });
            return results.TrueForAll(result => result.Errors == 0) ? 0 : 1;
        });
        return command;
    }
}
