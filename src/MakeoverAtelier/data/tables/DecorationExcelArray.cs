/*
 * Filled by GameDate from JSON, whose member name must match the field.
 */
namespace MakeoverAtelier.Data;

/// <summary>The accessory table.</summary>
public sealed class DecorationExcelArray
{
    public List<DecorationExcel> array = new();
}
