namespace MakeoverAtelier.Data;

/// <summary>One makeup shade: its kind (0 to 5), kind folder and texture name.</summary>
public sealed class MakeUpExcel
{
    public int id;
    public int type;
    public string name = "";
    public string icon = "";
    public string color = "";
    public string material = "";
}
