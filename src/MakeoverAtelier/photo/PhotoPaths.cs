namespace MakeoverAtelier.Photo;

/// <summary>Resource paths, child names and fixed texts of the photo studio and the gallery.</summary>
public static class PhotoPaths
{
    /// <summary>Folder of the full backgrounds (followed by the background's name).</summary>
    public const string Backgrounds = "截图资源/";

    /// <summary>Folder of the background thumbnails.</summary>
    public const string Thumbnails = "截图资源/UI/";

    public const string Shutter = "截图资源/UI/按钮/快门";
    public const string ShareButton = "截图资源/UI/按钮/分享";
    public const string FinishButton = "截图资源/UI/按钮/完成";
    public const string PreviewFrame = "截图资源/UI/预览框";

    public const string GalleryClose = "UI图片/相册/关闭";
    public const string GalleryDelete = "UI图片/相册/删除";
    public const string GalleryShare = "UI图片/相册/分享";
    public const string GalleryEnlargedFrame = "UI图片/相册/放大框";
    public const string GalleryCellFrame = "UI图片/相册/格子框";
    public const string GalleryBackground = "UI图片/背景/相册";

    /// <summary>The latest photo's file in the data folder.</summary>
    public const string SharePng = "/share.png";

    /// <summary>Bool parameters of the preview's animation: after a photo, and after the first play's photo.</summary>
    public const string Move = "move";
    public const string Move2 = "move2";

    /// <summary>Children of a gallery cell that hold its picture.</summary>
    public const string CellMask = "mask";
    public const string CellShowImage = "showImage";

    /// <summary>The album stand's child that shows a slot photo.</summary>
    public const string StandPhoto = "photo";

    /// <summary>Text on a gallery cell whose photo cannot be read.</summary>
    public const string DamagedPhoto = "damaged photo";
}
