namespace MakeoverAtelier.Data;

/// <summary>The makeup table.</summary>
public sealed class MakeUpExcelArray
{
    public List<MakeUpExcel> array = new();
}
