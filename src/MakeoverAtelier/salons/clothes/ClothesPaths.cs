/*
 * Holds the resource paths the clothes salon loads its cell pictures and worn sprites from. A
 * constant ending in a slash is a folder, and the caller appends the rest; one without a slash,
 * such as Chosen, is already a complete path.
 */
namespace MakeoverAtelier.Salons.Clothes;

/// <summary>Resource paths of the clothes salon (a garment, decoration or shoe name is appended to its folder).</summary>
public static class ClothesPaths
{
    public const string DressStyleCell = "服装馆资源/UI/裙子种类/";
    public const string TwoPieceStyleCell = "服装馆资源/UI/上下衣种类/";
    public const string DressCell = "服装馆资源/UI/裙子/";
    public const string TopCell = "服装馆资源/UI/上下衣/上衣/";
    public const string BottomCell = "服装馆资源/UI/上下衣/下衣/";
    public const string DressWorn = "服装馆资源/衣服/衣服/全身裙/";
    public const string TopWorn = "服装馆资源/衣服/衣服/上衣/";
    public const string BottomWorn = "服装馆资源/衣服/衣服/下衣/";
    public const string DecorationCell = "服装馆资源/UI/装饰种类/";
    public const string DecorationWorn = "服装馆资源/衣服/装饰/";
    public const string NoChoiceCell = "通用/不选择";
    /// <summary>
    /// Takes type, slash and name; ShoesWorn takes the same ending, so one table row yields both
    /// the cell picture and the worn sprite.
    /// </summary>
    public const string ShoeCell = "服装馆资源/UI/鞋子细节选择/";
    public const string ShoesWorn = "服装馆资源/鞋/";
    public const string DressKindButton = "服装馆资源/UI/服装类型/连衣裙";
    public const string TwoPieceKindButton = "服装馆资源/UI/服装类型/上下衣";
    public const string StepButtons = "服装馆资源/UI/步骤按钮/";
    public const string Background = "UI图片/背景/服装馆";
    public const string Chosen = "通用/选中";
}
