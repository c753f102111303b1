namespace MakeoverAtelier.Salons.MakeUp;

/// <summary>Resource paths of the makeup salon.</summary>
public static class MakeUpPaths
{
    /// <summary>Kind and shade cell icons: this + the kind's name or the shade's material.</summary>
    public const string CellIcon = "妆容馆资源/UI/";

    /// <summary>Shade and starting pictures: this + the kind's name + "/" + the shade's material.</summary>
    public const string FaceDecoration = "妆容馆资源/面部装饰/";

    /// <summary>The natural colour of a kind: <see cref="FaceDecoration"/> + the kind's name + this.</summary>
    public const string NaturalColour = "/原始色";

    /// <summary>The no-makeup cell's icon.</summary>
    public const string NoChoice = "通用/不选择";

    public const string Brush = "妆容馆资源/UI/化妆刷";
    public const string Background = "UI图片/背景/妆容馆";
    public const string StepButtons = "妆容馆资源/UI/步骤按钮/";
    public const string LastFace = StepButtons + "上一馆";
    public const string NextFace = StepButtons + "下一馆";
}
