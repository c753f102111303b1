namespace MakeoverAtelier.Data;

/// <summary>Garment decorations of one group: three kind folders and each kind's sprite names.</summary>
public sealed class ClothesDecorateExcel
{
    public int id;
    public List<string> decorationType = new();
    public List<string> index1 = new();
    public List<string> index2 = new();
    public List<string> index3 = new();
}
