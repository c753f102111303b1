namespace MakeoverAtelier.Salons.Accessories;

/// <summary>Resource paths of the accessories salon.</summary>
public static class AccessoriesPaths
{
    /// <summary>Type cell picture folder (+ the type's folder name).</summary>
    public const string TypeCell = "配饰馆资源/UI/按钮大类型/";

    /// <summary>Accessory cell picture folder (+ type + "/" + name).</summary>
    public const string AccessoryCell = "配饰馆资源/UI/按钮小类型/";

    /// <summary>Worn accessory sprite folder (+ type + "/" + material).</summary>
    public const string Worn = "配饰馆资源/装饰/";

    /// <summary>The no-choice cell's picture.</summary>
    public const string NoChoice = "通用/不选择";

    /// <summary>The room behind the girl.</summary>
    public const string Background = "UI图片/背景/配饰馆";

    /// <summary>Step button faces.</summary>
    public const string StepButtons = "配饰馆资源/UI/步骤按钮/";

    /// <summary>Face of the back button (to the clothes salon).</summary>
    public const string BackFace = "上一馆";

    /// <summary>Face of the next button (to the photo studio).</summary>
    public const string NextFace = "去拍照";
}
