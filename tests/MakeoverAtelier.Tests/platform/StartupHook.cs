using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

/// <summary>
/// Lets the stored-settings test run this assembly as a writer process that it can kill: started with
/// DOTNET_STARTUP_HOOKS pointing here and the arguments "settings-writer &lt;file&gt; &lt;count&gt;", it writes keys
/// "k0", "k1"... into the store, printing each index once its write has returned, prints "ready" after the count, and
/// goes on writing until it is killed. With "record-writer &lt;file&gt; &lt;count&gt;" it plays the game's own save instead:
/// each write adds one photo to the record's list and saves the record. With "photo-writer &lt;file&gt;" it keeps the photo
/// studio's store of each photo going (slot, then record), printing the record's photo count after each save returned,
/// once "ready" has been printed after the record was read. Any other start does nothing.
/// </summary>
internal static class StartupHook
{
    public const string Marker = "settings-writer";
    public const string RecordMarker = "record-writer";
    public const string PhotoMarker = "photo-writer";

    /// <summary>Runs before the assembly's entry point when the host loads this assembly as a startup hook.</summary>
    public static void Initialize()
    {
        var args = Environment.GetCommandLineArgs();
        int rec = Array.IndexOf(args, RecordMarker);
        if (rec >= 0 && rec + 2 < args.Length)
        {
            WriteRecords(args[rec + 1], int.Parse(args[rec + 2]));
            return;
        }
        int photo = Array.IndexOf(args, PhotoMarker);
        if (photo >= 0 && photo + 1 < args.Length)
        {
            WritePhotos(args[photo + 1]);
            return;
        }
        int at = Array.IndexOf(args, Marker);
        if (at < 0 || at + 2 >= args.Length)
        {
            return;
        }
        var store = new SqliteSettingsStore(args[at + 1]);
        int count = int.Parse(args[at + 2]);
        var stdout = Console.Out;
        for (int i = 0; ; i++)
        {
            store.SetString("k" + i, ValueFor(i));
            stdout.WriteLine(i);
            if (i == count - 1)
            {
                stdout.WriteLine("ready");
            }
            stdout.Flush();
        }
    }

    /// <summary>The value written under key "k" + i (long enough that one write spans several pages now and then).</summary>
    public static string ValueFor(int i) => $"{{\"teacherNum\":{i},\"名字\":\"女孩子{i % 3 + 1}\"}}" + new string('x', i % 7 * 900);

    private static void WritePhotos(string file)
    {
        var store = new SqliteSettingsStore(file);
        var host = new HeadlessHost(store: store);
        var data = GameDate.Instance;
        var stdout = Console.Out;
        stdout.WriteLine("ready");
        stdout.Flush();
        while (true)
        {
            int n = data.date.keepScreenStrs.Count;
            var text = BigPhotoFor(n);
            var slot = MakeoverAtelier.Photo.PhotoSlots.Next(store);
            MakeoverAtelier.Photo.PhotoSlots.Write(store, slot, text);
            data.date.keepScreenStrs.Add(text);
            if (!Saved(data, host))
            {
                return;
            }
            stdout.WriteLine(n + 1);
            stdout.Flush();
        }
    }

    /// <summary>Photo i at the size a real one has: about 200 KB of Base64 text.</summary>
    public static string BigPhotoFor(int i) => PictureLikeText(i, 150_000 + i % 7 * 1000);

    /// <summary>The game's own save of the record; false (after saying so) when the store refused it.</summary>
    private static bool Saved(GameDate data, HeadlessHost host)
    {
        data.SaveInfor();
        if (!data.HasUnsavedChanges)
        {
            return true;
        }
        Console.Out.WriteLine("save failed");
        Console.Out.Flush();
        GC.KeepAlive(host);
        return false;
    }

    /// <summary>Base64 text of <paramref name="length"/> seeded random bytes that start like a JPEG.</summary>
    private static string PictureLikeText(int seed, int length)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        bytes[0] = 0xFF;
        bytes[1] = 0xD8;
        return Convert.ToBase64String(bytes);
    }

    private static void WriteRecords(string file, int count)
    {
        var host = new HeadlessHost(store: new SqliteSettingsStore(file));
        var data = GameDate.Instance;
        var stdout = Console.Out;
        for (int i = 0; ; i++)
        {
            data.date.keepScreenStrs.Add(PhotoFor(i));
            if (!Saved(data, host))
            {
                return;
            }
            stdout.WriteLine(i);
            if (i == count - 1)
            {
                stdout.WriteLine("ready");
            }
            stdout.Flush();
        }
    }

    /// <summary>Photo i as the record keeps it: Base64 text of some kilobytes of picture-like bytes.</summary>
    public static string PhotoFor(int i) => PictureLikeText(i, 2000 + i % 5 * 3000);
}
