/*
 * Builds the shot command, which plays one scene's walkthrough for a while and writes a picture of
 * it. The order matters: the walk is played, then the camera is moved if a view was given, and
 * only then is the PNG taken.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Kelve.Tools.Walking;

namespace Kelve.Tools.Verbs;

static class ShotVerb
{
    public static Command Create()
    {
        var scene = new Argument<string>("SCENE");
        var at = new Option<float>("--at") { Description = "How long the scene plays first.", HelpName = "SECONDS" };
        var camera = new Option<Vector3?>("--camera")
        {
            Description = "Looks from elsewhere.",
            HelpName = "X,Y,SIZE",
            CustomParser = ParseView,
        };
        var (file, hints) = (CommonOptions.Out(), WalkOptions.Hints());

        var command = new Command("shot", "Takes a picture of a scene, with its walkthrough playing.") { scene, at, file, camera, hints };
        var options = new WalkOptions(command);
        command.SetAction(given =>
        {
            string name = given.GetRequiredValue(scene);
            // Orders yields one order for each variation and a shot uses the first, so --vary 3,5
            // plays 3.
            var order = options.Orders(given, name).First() with { DrawHints = given.GetValue(hints) };
            using var walk = new Walk(order, Console.Error.WriteLine);
            walk.PlayFor(given.GetValue(at));
            if (given.GetValue(camera) is { } view)
                LookFrom(view);

            var output = given.GetRequiredValue(file);
            output.Write(walk.Png());
            JsonLines.Print(new { scene = name, file = output.ToString(), errors = Log.ErrorCount });
            return Log.ErrorCount == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Holds the camera through a few frames, in which the sky and all else that follows it catch up.</summary>
    static void LookFrom(Vector3 view)
    {
        void Hold()
        {
            if (Camera.Current is not { } camera)
                return;
            // The view packs its centre into X and Y and half its height into Z, so the camera
            // keeps its own depth and Z goes to its size.
            camera.Transform.Position = view.WithZ(camera.Transform.Position.Z);
            camera.Size = view.Z;
        }

        for (int frame = 0; frame < 3; frame++)
        {
            Hold();
            // Held again as the step draws, so that a camera moved during the step is put back.
            Runtime.Step(HeadlessRun.FrameSeconds, draw: Hold);
        }
    }

    /// <summary>
    /// Takes exactly three parts. An unreadable part becomes NaN, which spoils the sum, so one
    /// finiteness check covers them all and 0,x,5 is refused.
    /// </summary>
    static Vector3? ParseView(ArgumentResult given) =>
        Array.ConvertAll(given.Tokens[0].Value.Split(','), part => float.TryParse(part, out float number) ? number : float.NaN)
            is [var x, var y, > 0 and var size] && float.IsFinite(x + y + size)
            ? new Vector3(x, y, size)
            : CommonOptions.Refuse<Vector3?>(given, "a view is its centre and half its height, such as 0,1.5,5");
}
