namespace MakeoverAtelier.Core;

/// <summary>The sound clip of each slot of the sound player's table (slots 6 and 7 are unused).</summary>
public static class SoundPaths
{
    public const int Click = 0;
    public const int Music = 1;
    public const int Progress = 2;
    public const int Shower = 3;
    public const int Drop = 4;
    public const int Pop = 5;
    public const int MaskOff = 8;
    public const int MaskOn = 9;
    public const int Snip = 10;
    public const int Preview = 11;

    /// <summary>Clip paths by slot; null for a slot the game never plays.</summary>
    public static readonly string?[] BySlot =
    {
        "Sounds/click", "Sounds/bgm", "Sounds/progress", "Sounds/shower", "Sounds/drop", "Sounds/pop",
        null, null, "Sounds/mask_off", "Sounds/mask_on", "Sounds/snip", "Sounds/preview",
    };
}
