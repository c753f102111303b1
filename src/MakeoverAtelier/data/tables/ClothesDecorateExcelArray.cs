namespace MakeoverAtelier.Data;

/// <summary>The garment decoration table (row 0 dresses, row 1 tops and bottoms).</summary>
public sealed class ClothesDecorateExcelArray
{
    public List<ClothesDecorateExcel> array = new();
}
