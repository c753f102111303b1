// The desktop launcher: the window host comes with the desktop issue.
Console.WriteLine("Makeover Atelier");
