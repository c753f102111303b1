using ArtGen.Common;
using SkiaSharp;

namespace ArtGen.Face;

/// <summary>
/// Every makeup kind and shade the salon offers. The first shade of each kind is its soft "natural" look:
/// the salon shows it on the girl as soon as the kind is picked, and the player brushes bolder shades over it.
/// </summary>
internal static class MakeupCatalog
{
    public const string Folder = "妆容馆资源";

    /// <summary>Kind 0 brows in this colour are what the girl wears with no makeup.</summary>
    public static readonly SKColor NaturalBrow = Pastel.Hex("8A5A44");

    public static readonly IReadOnlyList<MakeupKind> Kinds = new[]
    {
        new MakeupKind(0, "眉毛", new[]
        {
            S("自然棕眉", "8A5A44", "6E4534", MakeupLook.Plain),
            S("可可眉", "5C3A2E", "432A22", MakeupLook.Bold),
            S("蜜糖金眉", "D9A55B", "B98440", MakeupLook.Plain),
            S("樱花粉眉", "E889AE", "C96A90", MakeupLook.Plain),
            S("薰衣草眉", "A98BE0", "8A6CC4", MakeupLook.Plain),
            S("星光眉", "7A5BC0", "F7C6F0", MakeupLook.Glitter),
        }),
        new MakeupKind(1, "眼影", new[]
        {
            S("裸粉眼影", "F4B6BC", "FAD3D3", MakeupLook.Plain),
            S("蜜桃眼影", "FFAA80", "FFD1B3", MakeupLook.TwoTone),
            S("樱花眼影", "F47FB0", "F9C0DA", MakeupLook.TwoTone),
            S("薰衣草眼影", "A98BE0", "D9C9F7", MakeupLook.TwoTone),
            S("薄荷眼影", "6FD1B5", "BDEFE0", MakeupLook.TwoTone),
            S("星空眼影", "6F6FD8", "F39BD0", MakeupLook.Glitter),
        }),
        new MakeupKind(2, "睫毛", new[]
        {
            S("自然睫毛", "4A2C2A", "4A2C2A", MakeupLook.Plain),
            S("浓密睫毛", "2A1622", "2A1622", MakeupLook.Bold),
            S("粉色睫毛", "E0609A", "F9A8C9", MakeupLook.Plain),
            S("紫色睫毛", "8256C9", "C9B6F2", MakeupLook.Plain),
            S("闪亮睫毛", "2E1A2A", "FFD97A", MakeupLook.Glitter),
        }),
        new MakeupKind(3, "腮红", new[]
        {
            S("蜜桃腮红", "FFA58A", "FFD1B3", MakeupLook.Plain),
            S("草莓腮红", "F6789E", "F9A8C9", MakeupLook.Plain),
            S("珊瑚腮红", "FF8C76", "FFB7A1", MakeupLook.Plain),
            S("薰衣草腮红", "C08BE6", "E2CCF7", MakeupLook.Plain),
            S("爱心腮红", "F76C9B", "FFC1D8", MakeupLook.Hearts),
        }),
        new MakeupKind(4, "口红", new[]
        {
            S("自然唇彩", "F19AAE", "F7C6D9", MakeupLook.Plain),
            S("草莓口红", "EC4F74", "F790A8", MakeupLook.Plain),
            S("樱桃口红", "C22A5A", "E8678F", MakeupLook.Plain),
            S("珊瑚口红", "FF7F66", "FFB39F", MakeupLook.Plain),
            S("葡萄口红", "9B52C0", "C79BE0", MakeupLook.Plain),
            S("闪亮唇彩", "F46FA5", "FFE3F0", MakeupLook.Glitter),
        }),
        new MakeupKind(5, "贴纸", new[]
        {
            S("雀斑贴纸", "C98A6A", "E0A889", MakeupLook.Freckles),
            S("爱心贴纸", "FF6FA5", "FFC1D8", MakeupLook.Hearts),
            S("星星贴纸", "FFCB45", "FFF1A8", MakeupLook.Stars),
            S("花朵贴纸", "B49BF0", "FFE27A", MakeupLook.Flowers),
            S("闪钻贴纸", "7CCFF5", "E8F7FF", MakeupLook.Gems),
        }),
    };

    private static MakeupShade S(string material, string color, string second, MakeupLook look)
        => new(material, Pastel.Hex(color), Pastel.Hex(second), look);

    /// <summary>Resource path of a shade texture.</summary>
    public static string Texture(MakeupKind k, string material) => $"{Folder}/面部装饰/{k.Name}/{material}";

    /// <summary>Resource path of a kind's natural colour.</summary>
    public static string Natural(MakeupKind k) => $"{Folder}/面部装饰/{k.Name}/原始色";

    /// <summary>Resource path of a kind cell or shade cell picture.</summary>
    public static string Cell(string nameOrMaterial) => $"{Folder}/UI/{nameOrMaterial}";
}
