namespace MakeoverAtelier.Data;

/// <summary>One garment kind: group (1 dresses, 2 tops and bottoms), kind number, cell picture, variants and decoration places.</summary>
public sealed class ClothesExcel
{
    public int id;
    public string type = "";
    public string clothType = "";
    public int typeId;
    public List<string> clothesName = new();
    public int outsidejudge;
    public List<string> icon = new();
    public List<string> material = new();
    public List<float> decoratePos = new();
}
