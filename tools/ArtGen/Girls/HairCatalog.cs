namespace ArtGen.Girls;

/// <summary>What the salon offers per hairstyle (colours, gradients, highlights) and the shared gradient list.</summary>
public static class HairCatalog
{
    /// <summary>One gradient row: cell picture name, brush direction and key colours (first key at the left or bottom).</summary>
    public sealed record GradientRow(string Icon, string Direction, string[] Colors);

    /// <summary>One hairstyle row's offer, in the same order as <see cref="HairStyles.All"/>.</summary>
    public sealed record StyleOffer(string[] Colors, int[] Gradients, string[] HighLights);

    /// <summary>Gradients, by table position.</summary>
    public static readonly GradientRow[] Gradients =
    {
        new("渐变1", "left", new[] { "F48FB1", "B39DDB" }),
        new("渐变2", "up", new[] { "FF8A65", "FFE082" }),
        new("渐变3", "left", new[] { "81D4FA", "80CBC4", "B39DDB" }),
        new("渐变4", "up", new[] { "F5D58A", "7B4B32" }),
        new("渐变5", "up", new[] { "9575CD", "F8BBD0" }),
        new("渐变6", "left", new[] { "FF8A80", "FFD180", "A5D6A7" }),
    };

    /// <summary>Offers per hairstyle.</summary>
    public static readonly StyleOffer[] Offers =
    {
        new(new[] { "F2C870", "F48FB1", "B39DDB", "81D4FA", "7B4B32" }, new[] { 0, 3, 4 }, new[] { "FF6FAE", "6EC6FF", "B388FF", "FFE066" }),
        new(new[] { "F48FB1", "80CBC4", "FFB74D", "9575CD", "3E3440", "E57373" }, new[] { 1, 5 }, new[] { "6EC6FF", "FFE066", "7CF0C0", "B388FF" }),
        new(new[] { "64B5F6", "F2D49B", "E86A92", "8BD3A0" }, new[] { 2, 0 }, new[] { "FF6FAE", "7CF0C0", "FF9E6E", "6EC6FF" }),
        new(new[] { "D9804A", "B39DDB", "F48FB1", "3E3440", "F6C870" }, new[] { 3, 1, 5 }, new[] { "FFE066", "FF6FAE", "B388FF", "7CF0C0" }),
        new(new[] { "F48FB1", "81D4FA", "F2D49B", "9575CD", "7B4B32" }, new[] { 4, 2 }, new[] { "B388FF", "FF9E6E", "6EC6FF", "FF6FAE" }),
        new(new[] { "F2C870", "E86A92", "80CBC4", "B39DDB" }, new[] { 0, 1, 3 }, new[] { "7CF0C0", "FF6FAE", "FFE066", "B388FF" }),
        new(new[] { "FFB74D", "F48FB1", "64B5F6", "7B4B32", "B39DDB" }, new[] { 5, 2 }, new[] { "FF6FAE", "FFE066", "6EC6FF", "7CF0C0" }),
        new(new[] { "F8BBD0", "B39DDB", "80CBC4", "F2D49B", "E57373", "3E3440" }, new[] { 4, 0, 1 }, new[] { "B388FF", "7CF0C0", "FF9E6E", "FFE066" }),
    };

    /// <summary>Cell picture name of hairstyle k (1 based), also the folder name of its colour cells.</summary>
    public static string CellName(int k) => "发型" + k;
}
