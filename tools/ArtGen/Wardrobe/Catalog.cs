using SkiaSharp;

namespace ArtGen.Wardrobe;

/// <summary>Every garment, decoration and shoe the clothes salon offers, with names and colourways.</summary>
public sealed class Catalog
{
    /// <summary>Dress styles, typeId 0 to 3 of group 1.</summary>
    public required IReadOnlyList<Style> DressStyles { get; init; }

    /// <summary>Two-piece styles: each has a top style and a bottom style (rows 2k and 2k+1 of group 2).</summary>
    public required IReadOnlyList<(Style Top, Style Bottom)> TwoPieces { get; init; }

    /// <summary>Builds the catalogue.</summary>
    public static Catalog Build()
    {
        static Variant V(string name, string main, string accent, Print p, string ink) =>
            new(name, Pastel.Hex(main), Pastel.Hex(accent), p, Pastel.Hex(ink));

        // Decoration places (x, y, z girl-local): dresses hold a chest, a waist and a skirt place, matching the
        // three close-up framings of the dress decoration step.
        var dresses = new List<Style>
        {
            new("公主裙", "全身裙", new[]
            {
                V("公主裙1", "F9A8C9", "FFFFFF", Print.Sparkles, "FFFFFF"),
                V("公主裙2", "C9B6F2", "F7C6D9", Print.Sparkles, "FFFFFF"),
                V("公主裙3", "B8DDF7", "FFF6E8", Print.Stars, "FFFFFF"),
                V("公主裙4", "FFD1B3", "FFF6E8", Print.Flowers, "FFFFFF"),
            }, new[] { 0f, 1.3f, 0f, 0f, 0.16f, 0f, 0.62f, -1.35f, 0f }, 20),
            new("吊带裙", "全身裙", new[]
            {
                V("吊带裙1", "F7C6D9", "F9A8C9", Print.Dots, "FFFFFF"),
                V("吊带裙2", "FFF6E8", "AEE8D6", Print.Flowers, "F9A8C9"),
                V("吊带裙3", "AEE8D6", "FFFFFF", Print.Gingham, "FFFFFF"),
                V("吊带裙4", "B8DDF7", "FFF6E8", Print.Stripes, "FFFFFF"),
            }, new[] { 0f, 1.12f, 0f, 0f, 0.16f, 0f, -0.5f, -1.2f, 0f }, 20),
            new("蓬蓬裙", "全身裙", new[]
            {
                V("蓬蓬裙1", "F9A8C9", "C9B6F2", Print.Plain, "FFFFFF"),
                V("蓬蓬裙2", "C9B6F2", "B8DDF7", Print.Plain, "FFFFFF"),
                V("蓬蓬裙3", "AEE8D6", "FFEFA6", Print.Hearts, "FFFFFF"),
                V("蓬蓬裙4", "FFEFA6", "F9A8C9", Print.Stars, "FFFFFF"),
            }, new[] { 0f, 1.15f, 0f, 0f, 0.15f, 0f, 0.62f, -0.72f, 0f }, 20),
            new("荷叶裙", "全身裙", new[]
            {
                V("荷叶裙1", "FFD1B3", "F9A8C9", Print.Dots, "FFFFFF"),
                V("荷叶裙2", "C9B6F2", "FFFFFF", Print.Flowers, "FFF6E8"),
                V("荷叶裙3", "F9A8C9", "FFFFFF", Print.Hearts, "FFFFFF"),
                V("荷叶裙4", "B8DDF7", "FFFFFF", Print.Gingham, "FFFFFF"),
            }, new[] { 0f, 1.62f, 0f, 0f, 0.15f, 0f, 0.55f, -1.95f, 0f }, 20),
        };

        // Two-piece places: a hip place on the bottom, a lower place near its hem or knee and a chest place on the
        // top, matching the three close-up framings of the two-piece decoration step.
        var twoPieces = new List<(Style, Style)>
        {
            (new("泡泡袖套装", "上衣", new[]
            {
                V("泡泡袖上衣1", "FFFFFF", "F9A8C9", Print.Plain, "FFFFFF"),
                V("泡泡袖上衣2", "F7C6D9", "FFFFFF", Print.Dots, "FFFFFF"),
                V("泡泡袖上衣3", "FFF6E8", "C9B6F2", Print.Flowers, "C9B6F2"),
                V("泡泡袖上衣4", "B8DDF7", "FFFFFF", Print.Stars, "FFFFFF"),
            }, new[] { -0.48f, -0.55f, 0f, 0.55f, -1.55f, 0f, 0f, 1.3f, 0f }, 20),
             new("泡泡袖套装", "下衣", new[]
            {
                V("百褶裙1", "F9A8C9", "FFFFFF", Print.Plain, "FFFFFF"),
                V("百褶裙2", "C9B6F2", "FFFFFF", Print.Gingham, "FFFFFF"),
                V("百褶裙3", "AEE8D6", "FFFFFF", Print.Plain, "FFFFFF"),
                V("百褶裙4", "8FB4E3", "FFFFFF", Print.Gingham, "FFFFFF"),
            }, new[] { -0.48f, -0.55f, 0f, 0.55f, -1.55f, 0f, 0f, 1.3f, 0f }, 21)),
            (new("背心短裤套装", "上衣", new[]
            {
                V("荷叶边背心1", "F7C6D9", "FFFFFF", Print.Plain, "FFFFFF"),
                V("荷叶边背心2", "AEE8D6", "FFF6E8", Print.Dots, "FFFFFF"),
                V("荷叶边背心3", "FFEFA6", "FFFFFF", Print.Flowers, "F9A8C9"),
                V("荷叶边背心4", "C9B6F2", "F7C6D9", Print.Hearts, "FFFFFF"),
            }, new[] { -0.42f, -0.78f, 0f, 0.42f, -1.15f, 0f, 0f, 1.1f, 0f }, 20),
             new("背心短裤套装", "下衣", new[]
            {
                V("短裤1", "8FB4E3", "FFFFFF", Print.Plain, "FFFFFF"),
                V("短裤2", "F9A8C9", "FFFFFF", Print.Plain, "FFFFFF"),
                V("短裤3", "FFF6E8", "C9B6F2", Print.Stripes, "C9B6F2"),
                V("短裤4", "AEE8D6", "FFFFFF", Print.Dots, "FFFFFF"),
            }, new[] { -0.42f, -0.78f, 0f, 0.42f, -1.15f, 0f, 0f, 1.1f, 0f }, 19)),
            (new("卫衣长裤套装", "上衣", new[]
            {
                V("卫衣1", "C9B6F2", "FFFFFF", Print.Plain, "FFFFFF"),
                V("卫衣2", "F9A8C9", "FFFFFF", Print.Plain, "FFFFFF"),
                V("卫衣3", "FFEFA6", "FFFFFF", Print.Plain, "FFFFFF"),
                V("卫衣4", "AEE8D6", "FFFFFF", Print.Plain, "FFFFFF"),
            }, new[] { 0.4f, -0.75f, 0f, -0.38f, -2.9f, 0f, 0f, 1.0f, 0f }, 20),
             new("卫衣长裤套装", "下衣", new[]
            {
                V("阔腿裤1", "8FB4E3", "FFFFFF", Print.Plain, "FFFFFF"),
                V("阔腿裤2", "FFF6E8", "F9A8C9", Print.Plain, "FFFFFF"),
                V("阔腿裤3", "F7C6D9", "FFFFFF", Print.Stripes, "FFFFFF"),
                V("阔腿裤4", "C9B6F2", "FFFFFF", Print.Plain, "FFFFFF"),
            }, new[] { 0.4f, -0.75f, 0f, -0.38f, -2.9f, 0f, 0f, 1.0f, 0f }, 19)),
        };
        return new Catalog { DressStyles = dresses, TwoPieces = twoPieces };
    }
}
