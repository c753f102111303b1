namespace MakeoverAtelier.Data;

/// <summary>One accessory: its category folder and number (0 to 4), cell picture name and worn sprite.</summary>
public sealed class DecorationExcel
{
    public int id;
    public string type = "";
    public int id_type;
    public string name = "";
    public string icon = "";
    public string material = "";
}
