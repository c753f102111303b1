using MakeoverAtelier.Photo;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Core;

/// <summary>Picture operations: a picture to storable text and back, file bytes, and picture paths of the installation.</summary>
public sealed partial class Sys
{
    /// <summary>JPEG quality of kept photos (the encoder's default).</summary>
    public const int PhotoJpegQuality = 75;

    /// <summary>Encodes a picture as JPEG at quality 75, then as standard Base64 text with padding and no line breaks.</summary>
    public string Texture2DToBase64(Texture2D picture) =>
        Texture2DToBase64(new DecodedPicture(picture.width, picture.height, picture.GetPixels32()));

    /// <summary>The same for pixels already in hand (the studio's capture), without copying them.</summary>
    public string Texture2DToBase64(DecodedPicture picture) => PhotoText(Engine.Current.Codec, picture);

    /// <summary>The photo text of a picture with a given codec; touches no game state, so a worker thread may run it.</summary>
    public static string PhotoText(IPictureCodec codec, DecodedPicture picture) =>
        Convert.ToBase64String(codec.EncodeJpeg(picture, PhotoJpegQuality));

    /// <summary>
    /// Decodes Base64 text of a JPEG or PNG into a new picture of the decoded size. Text that holds no picture gives the
    /// blank 190 × 190 picture the decode starts from, with one error line.
    /// </summary>
    public Texture2D Base64ToTexture2D(string text)
    {
        var picture = PhotoCodec.DecodeText(text, 0, 0, out var error);
        if (picture == null)
        {
            Debug.LogError($"photo does not decode: {error}");
            return new Texture2D(190, 190, "photo");
        }
        return new Texture2D(picture.Width, picture.Height, picture.Pixels, "photo");
    }

    /// <summary>Reads a whole existing file in one read; a missing or unreadable file gives no bytes and one error line.</summary>
    public byte[] getImageByte(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read);
            var bytes = new byte[stream.Length];
            int read = stream.Read(bytes, 0, bytes.Length);
            if (read < bytes.Length)
            {
                Array.Resize(ref bytes, read);
            }
            return bytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Debug.LogError($"picture file unreadable: \"{path}\" ({e.Message})");
            return Array.Empty<byte>();
        }
    }

    /// <summary>The installation's read-only data folder + "/" + name + ".png".</summary>
    public string GetImagePath(string name) => Engine.Current.Resources.Root + "/" + name + ".png";
}
