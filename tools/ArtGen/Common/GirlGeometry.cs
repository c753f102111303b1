namespace ArtGen.Common;

/// <summary>
/// The one body all three girls share, in girl-local world units (100 px per unit, y up, origin at the girl's root).
/// Every full-body layer is painted on the same canvas centred on the origin, so the girl template places them all at (0, 0).
/// Hair layers are shown at local scale 1.6 by the hair salon, so hair pictures are painted at 1/1.6 of that density
/// on a canvas of HairCanvasW × HairCanvasH that, scaled by 1.6, covers the body canvas exactly.
/// </summary>
public static class GirlGeometry
{
    public const int PixelsPerUnit = 100;
    public const int CanvasW = 640;
    public const int CanvasH = 1240;
    public const float HairScale = 1.6f;
    public const int HairCanvasW = 400;
    public const int HairCanvasH = 775;

    /// <summary>
    /// Hair pictures keep only the top HairCropH rows of the hair canvas (no hairstyle reaches lower), so the picture's
    /// centre sits in the hair rather than at the girl's waist; the template lifts the hair layers by HairLayerY.
    /// </summary>
    public const int HairCropH = 500;

    /// <summary>Local y of the hair layers in their holder, so cropped hair lands where the full canvas put it.</summary>
    public const float HairLayerY = (HairCanvasH / 2f - HairCropH / 2f) * HairScale / PixelsPerUnit;

    /// <summary>Face-sized pictures (makeup, face-spa masks) are FaceCanvas px square, centred on the head centre.</summary>
    public const int FaceCanvas = 300;

    public const float HeadCenterY = 3.3f;
    public const float HeadRadiusX = 1.2f;
    public const float HeadRadiusY = 1.3f;
    public const float EyeY = 3.15f;
    public const float EyeOffsetX = 0.48f;
    public const float BrowY = 3.65f;
    public const float NoseY = 2.85f;
    public const float MouthY = 2.5f;
    public const float NeckY = 1.95f;
    public const float ShoulderY = 1.6f;
    public const float ShoulderHalfWidth = 0.85f;
    public const float WaistY = 0.2f;
    public const float WaistHalfWidth = 0.5f;
    public const float HipY = -0.4f;
    public const float HipHalfWidth = 0.72f;
    public const float KneeY = -2.9f;
    public const float AnkleY = -5.0f;
    public const float SoleY = -5.7f;

    /// <summary>Face canvas pixel x of a girl-local x.</summary>
    public static float FacePx(float x) => FaceCanvas / 2f + x * PixelsPerUnit;

    /// <summary>Face canvas pixel y of a girl-local y.</summary>
    public static float FacePy(float y) => FaceCanvas / 2f - (y - HeadCenterY) * PixelsPerUnit;
}
