namespace MakeoverAtelier.Data;

/// <summary>The shoes table.</summary>
public sealed class ShoesExcelArray
{
    public List<ShoesExcel> array = new();
}
