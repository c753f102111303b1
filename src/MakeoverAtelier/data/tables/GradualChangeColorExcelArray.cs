namespace MakeoverAtelier.Data;

/// <summary>The hair gradient table.</summary>
public sealed class GradualChangeColorExcelArray
{
    public List<GradualChangeColorExcel> array = new();
}
