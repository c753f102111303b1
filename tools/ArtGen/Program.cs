using ArtGen.Common;

// Paints every picture and sound of the game into src/MakeoverAtelier/resources and a contact sheet into docs/art.
var root = args.Length > 0 ? Path.GetFullPath(args[0]) : FindRepoRoot();
var resources = Path.Combine(root, "src", "MakeoverAtelier", "resources");
var ctx = new ArtContext(resources);
var painters = typeof(IArtPainter).Assembly.GetTypes()
    .Where(t => typeof(IArtPainter).IsAssignableFrom(t) && !t.IsInterface && !t.IsAbstract)
    .OrderBy(t => t.FullName, StringComparer.Ordinal)
    .Select(t => (IArtPainter)Activator.CreateInstance(t)!)
    .ToList();
foreach (var painter in painters)
{
    ctx.CurrentFamily = painter.Family;
    var before = ctx.Pictures.Count;
    painter.Paint(ctx);
    Console.WriteLine($"{painter.Family}: {ctx.Pictures.Count - before} pictures");
}
ContactSheet.Write(ctx, Path.Combine(root, "docs", "art"));
Console.WriteLine($"done: {ctx.Pictures.Count} pictures into {resources}");

static string FindRepoRoot()
{
    var dir = new DirectoryInfo(AppContext.BaseDirectory);
    while (dir != null && !File.Exists(Path.Combine(dir.FullName, "MakeoverAtelier.slnx")))
    {
        dir = dir.Parent;
    }
    return dir?.FullName ?? Directory.GetCurrentDirectory();
}
