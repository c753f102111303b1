namespace MakeoverAtelier.Data;

/// <summary>One hairstyle: its cell picture, colour-cell folder, plain dyes, gradient positions and highlight colours.</summary>
public sealed class HairExcel
{
    public int id;
    public string name = "";
    public string icon = "";
    public List<string> colors = new();
    public List<int> gradualChangeColors = new();
    public List<string> highLightColors = new();
}
