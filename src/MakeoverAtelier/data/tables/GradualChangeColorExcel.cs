namespace MakeoverAtelier.Data;

/// <summary>One hair gradient: its cell picture, direction ("left" runs along x) and key colours.</summary>
public sealed class GradualChangeColorExcel
{
    public int id;
    public string icon = "";
    public string direction = "";
    public List<string> colors = new();
}
