/*
 * Filled by GameDate; row order matters because Sys.GetDecoratePos takes the first match.
 */
namespace MakeoverAtelier.Data;

/// <summary>The garment table.</summary>
public sealed class ClothesExcelArray
{
    public List<ClothesExcel> clothesArray = new();
}
