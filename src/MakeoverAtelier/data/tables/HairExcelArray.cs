namespace MakeoverAtelier.Data;

/// <summary>The hair table.</summary>
public sealed class HairExcelArray
{
    public List<HairExcel> hairArray = new();
}
