/*
 * Renders the chosen clips into the content folder from the command line. Make filters what Jobs
 * lists, writes the matches in parallel and returns the exit code.
 */
using System.CommandLine;
using Kelve.Assets;
using Kelve.Assets.Splash;

var prefixes = new Argument<string[]>("names") { Description = "Make only the clips whose names begin so, such as music/ or splash." };
var content = new Option<DirectoryInfo>("--content") { Description = "The content folder.", DefaultValueFactory = _ => new("content") };
var command = new RootCommand("Makes Kelve's sounds, music and splash clips.") { prefixes, content };
command.SetAction(parsed => Make(parsed.GetValue(prefixes) ?? [], parsed.GetRequiredValue(content)));
return command.Parse(args).Invoke();

static int Make(string[] prefixes, DirectoryInfo content)
{
    // Case matters in a prefix, and no prefix at all selects everything.
    var jobs = Jobs().Where(job => prefixes.Length == 0 || prefixes.Any(job.Name.StartsWith)).ToList();
    // Checked before any writing, so a mistyped content path fails instead of being created.
    if (jobs.Count == 0 || !content.Exists)
    {
        Console.Error.WriteLine(content.Exists ? "No clip has such a name." : $"There is no folder {content.FullName}.");
        return 1;
    }

    Parallel.ForEach(jobs, job =>
    {
        // Length is first read after the write, because FileInfo caches it.
        var file = new FileInfo(Path.Combine(content.FullName, job.File));
        file.Directory!.Create();
        job.Write(file.FullName);
        Console.WriteLine($"{job.File,-44}{file.Length / 1024,6} KB");
    });
    return 0;
}

static IEnumerable<(string Name, string File, Action<string> Write)> Jobs()
{
    // Recipes run only inside Write, so clips filtered out are never rendered.
    foreach (var (name, recipe) in SoundLibrary.Recipes)
        yield return (name, $"audio/{name}.ogg", path => Vorbis.Write(recipe(Chance.For(name)), path));
    foreach (var clip in SplashClip.All)
        yield return (clip.Name, $"video/{clip.Name}.webp", clip.Write);
}
