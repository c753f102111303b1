namespace PromoServer;

/// <summary>
/// The promotion service's answers from a folder: "status.json" for the remote status, "list.json" for the list of
/// games, "pic/*.gif" for their pictures and "store/*.html" for their store pages. "{host}" in the JSON answers
/// becomes the server's own address, so the pictures and pages named there are fetched from it too.
/// </summary>
public sealed class PromoSite
{
    /// <summary>Path of the remote status (the query is not looked at).</summary>
    public const string StatusPath = "/v1/index/otherGameStatusNew";

    /// <summary>Path of the list of games.</summary>
    public const string ListPath = "/v1/index/otherGameGuide";

    private readonly string _folder;
    private readonly Func<string> _host;

    /// <summary>Serves the folder; <paramref name="host"/> gives the server's base address.</summary>
    public PromoSite(string folder, Func<string> host)
    {
        _folder = Path.GetFullPath(folder);
        _host = host;
    }

    /// <summary>The answer for a path.</summary>
    public Answer Handle(string path)
    {
        switch (path)
        {
            case StatusPath:
                return Json("status.json");
            case ListPath:
                return Json("list.json");
        }
        var file = Inside(path, "/pic/", ".gif") ?? Inside(path, "/store/", ".html");
        if (file == null || !File.Exists(file))
        {
            return Answer.NotFound();
        }
        return file.EndsWith(".gif", StringComparison.Ordinal)
            ? Answer.Gif(File.ReadAllBytes(file))
            : Answer.Text(200, File.ReadAllText(file), "text/html; charset=utf-8");
    }

    private Answer Json(string name)
    {
        var file = Path.Combine(_folder, name);
        return File.Exists(file) ? Answer.Json(File.ReadAllText(file).Replace("{host}", _host(), StringComparison.Ordinal)) : Answer.NotFound();
    }

    /// <summary>The file of a path under one sub-folder with one extension; null for anything else (no way out of the folder).</summary>
    private string? Inside(string path, string prefix, string extension)
    {
        if (!path.StartsWith(prefix, StringComparison.Ordinal) || !path.EndsWith(extension, StringComparison.Ordinal))
        {
            return null;
        }
        var name = path[prefix.Length..];
        if (name.Length == 0 || name.Any(c => !(char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.')) || name.StartsWith('.'))
        {
            return null;
        }
        return Path.Combine(_folder, prefix.Trim('/'), name);
    }
}
