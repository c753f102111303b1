/*
 * Tells GameDate.LoadTables where each table's JSON text lies. A missing or malformed text logs an
 * error and leaves that one table empty, so loading goes on.
 */
namespace MakeoverAtelier.Data;

/// <summary>Resource paths of the seven item tables.</summary>
public static class TablePaths
{
    public const string Hair = "Configs/HairExcel";
    public const string GradualChangeColor = "Configs/GradualChangeColorExcel";
    public const string MakeUp = "Configs/MakeUpExcel";
    public const string Decoration = "Configs/DecorationExcel";
    public const string Clothes = "Configs/ClothesExcel";
    public const string ClothesDecorate = "Configs/ClothesDecorateExcel";
    public const string Shoes = "Configs/ShoesExcel";
}
