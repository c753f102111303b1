using PromoServer;

// The local promotion service: serves the remote status, the list of games, their pictures and store pages from a
// folder on http://127.0.0.1:<port> until Ctrl+C. Usage: PromoServer [--port 8080] [--folder <site folder>]
int port = 8080;
string folder = Path.Combine(AppContext.BaseDirectory, "site");
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--port" when i + 1 < args.Length && int.TryParse(args[i + 1], out var p) && p is >= 0 and <= 65535:
            port = p;
            i++;
            break;
        case "--folder" when i + 1 < args.Length:
            folder = args[++i];
            break;
        default:
            Console.Error.WriteLine("usage: PromoServer [--port 8080] [--folder <site folder>]");
            return 2;
    }
}
if (!Directory.Exists(folder))
{
    Console.Error.WriteLine($"no site folder at {folder}");
    return 2;
}
PromoSite? site = null;
using var server = new LoopbackServer(request => site!.Handle(request.Url?.AbsolutePath ?? ""), port);
site = new PromoSite(folder, () => server.BaseAddress);
Console.WriteLine($"promotion service on {server.BaseAddress} serving {Path.GetFullPath(folder)}");
Console.WriteLine($"play against it: dotnet run --project src/MakeoverAtelier.Desktop -- --remote-host {server.BaseAddress}");
var done = new ManualResetEventSlim();
Console.CancelKeyPress += (_, e) =>
{
    e.Cancel = true;
    done.Set();
};
AppDomain.CurrentDomain.ProcessExit += (_, _) => done.Set();
done.Wait();
return 0;
