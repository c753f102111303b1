namespace MakeoverAtelier.Data;

/// <summary>One shoe kind: its folder and shoe sprite names.</summary>
public sealed class ShoesExcel
{
    public int id;
    public string type = "";
    public int typeId;
    public List<string> shoesName = new();
}
