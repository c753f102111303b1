// Paints every picture and sound of the game into src/MakeoverAtelier/resources and a contact sheet into docs/art.
// Usage: ArtGen [--only Family[,Family]] [repoRoot]
string? only = null;
var rest = new List<string>();
for (int i = 0; i < args.Length; i++)
{
    // The bound check keeps ++i inside the array. If the option is repeated, the last value wins.
    if (args[i] == "--only" && i + 1 < args.Length)
    {
        only = args[++i];
    }
    else
    {
        rest.Add(args[i]);
    }
}
var root = rest.Count > 0 ? Path.GetFullPath(rest[0]) : FindRepoRoot();
var resources = Path.Combine(root, "src", "MakeoverAtelier", "resources");
var ctx = new ArtContext(resources);
// Painters are found by reflection, so a new class needs no registration, only a public
// parameterless constructor. Sorting by full name fixes the painting order.
var painters = typeof(IArtPainter).Assembly.GetTypes()
    .Where(t => typeof(IArtPainter).IsAssignableFrom(t) && !t.IsInterface && !t.IsAbstract)
    .OrderBy(t => t.FullName, StringComparer.Ordinal)
    .Select(t => (IArtPainter)Activator.CreateInstance(t)!)
    .ToList();
// Stays null without --only, which lets the loop run all painters; otherwise family names are
// matched ignoring case.
var wanted = only?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
foreach (var painter in painters)
{
    if (wanted != null && !wanted.Contains(painter.Family, StringComparer.OrdinalIgnoreCase))
    {
        continue;
    }
    // Set before Paint so the context already carries the family while its pictures are made.
    ctx.CurrentFamily = painter.Family;
    var before = ctx.Pictures.Count;
    painter.Paint(ctx);
    Console.WriteLine($"{painter.Family}: {ctx.Pictures.Count - before} pictures");
}
ContactSheet.Write(ctx, Path.Combine(root, "docs", "art"));
Console.WriteLine($"done: {ctx.Pictures.Count} pictures into {resources}");

// Climbs from the program's own folder to the nearest one holding the solution file, or falls back
// to the current directory.
static string FindRepoRoot()
{
    var dir = new DirectoryInfo(AppContext.BaseDirectory);
    while (dir != null && !File.Exists(Path.Combine(dir.FullName, "MakeoverAtelier.slnx")))
    {
        dir = dir.Parent;
    }
    return dir?.FullName ?? Directory.GetCurrentDirectory();
}
