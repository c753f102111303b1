using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Salons.Shared;

/// <summary>
/// How the painting brushes lay down paint, chosen by the setting "brushMode" of the settings file: "smooth" (the
/// default) paints a round tip with a soft edge and joins the dabs along the pointer's path, so a stroke is one band;
/// "classic" paints the original square dabs where the tip happens to be at each dab.
/// </summary>
public static class BrushMode
{
    /// <summary>The setting's name in the settings file.</summary>
    public const string SettingKey = "brushMode";

    /// <summary>Round, soft, joined dabs.</summary>
    public const string Smooth = "smooth";

    /// <summary>The original square dabs.</summary>
    public const string Classic = "classic";

    /// <summary>True unless the settings file asks for classic dabs; read when a salon starts.</summary>
    public static bool IsSmooth => Engine.Current.Settings.Get(SettingKey, Smooth) != Classic;
}
