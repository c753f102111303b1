/*
 * Checks how pictures are turned into text and back, how file bytes and paths are read, and how
 * the album stands show stored photos. A kept photo is Base64 text of a JPEG, so the comparison
 * after a round trip allows some loss, while two decodings of the same text must match exactly.
 * Bad text or a missing file is expected to give a fallback result and an error line, not an
 * exception.
 */
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Photo;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Photo;

public sealed class PictureCodingTests : IDisposable
{
    private readonly PhotoFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_real_picture_goes_to_padded_single_line_Base64_of_a_quality_75_JPEG_and_back()
    {
        var picture = _f.Host.Engine.Resources.LoadSprite(PhotoPaths.Backgrounds + "梦幻星空")!.texture;
        var text = Sys.Instance.Texture2DToBase64(picture);
        Assert.DoesNotContain('\n', text);
        Assert.Equal(0, text.Length % 4);
        var bytes = Convert.FromBase64String(text);
        Assert.Equal(new byte[] { 0xFF, 0xD8 }, bytes[..2]);
        // Encoding the same pixels directly must give the same bytes, which pins both the quality
        // of 75 and the row order.
        Assert.Equal(new SkiaPictureCodec().EncodeJpeg(new DecodedPicture(picture.width, picture.height, picture.GetPixels32()), 75), bytes);

        var back = Sys.Instance.Base64ToTexture2D(text);
        Assert.Equal((picture.width, picture.height), (back.width, back.height));
        var a = picture.RawPixels;
        var b = back.RawPixels;
        // Sums the three channel differences over the picture; a picture off by 2, 3 and 2
        // everywhere averages 7 per pixel and still passes the limit of 8.
        double diff = 0;
        for (int i = 0; i < a.Length; i++)
        {
            diff += Math.Abs(a[i].r - b[i].r) + Math.Abs(a[i].g - b[i].g) + Math.Abs(a[i].b - b[i].b);
        }
        Assert.True(diff / a.Length < 8, $"round trip differs by {diff / a.Length:F1} per pixel");
        // The top left stays top left (rows are not flipped on the way).
        Assert.True(Math.Abs(a[5].b - b[5].b) < 24 && Math.Abs(a[^5].b - b[^5].b) < 24);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not base64!")]
    [InlineData("AAAA")]
    public void Text_that_holds_no_picture_gives_the_blank_190_square_and_one_error_line(string text)
    {
        var t = Sys.Instance.Base64ToTexture2D(text);
        Assert.Equal((190, 190), (t.width, t.height));
        Assert.Single(_f.Errors);
    }

    [Fact]
    public void File_bytes_and_picture_paths()
    {
        var file = Path.Combine(_f.Host.Paths.DataFolder, "bytes.bin");
        // The cast wraps, so byte 256 is 0 again, and 70000 bytes is more than 65536, so a read
        // cut short at 64 KB would show.
        var data = Enumerable.Range(0, 70000).Select(i => (byte)i).ToArray();
        File.WriteAllBytes(file, data);
        Assert.Equal(data, Sys.Instance.getImageByte(file));
        Assert.Empty(Sys.Instance.getImageByte(file + ".missing"));
        Assert.Single(_f.Errors);
        Assert.Equal(_f.Host.Engine.Resources.Root + "/icon.png", Sys.Instance.GetImagePath("icon"));
    }

    /// <summary>
    /// Four rows equal 432 / width, such as 432 / 720 = 0.6 and 432 / 600 = 0.72; at 1536 that
    /// would be 0.28, yet 0.4 is expected.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 0.6f)]
    [InlineData(1080, 2340, 0.4f)]
    [InlineData(1536, 2048, 0.4f)]
    [InlineData(1080, 1920, 0.4f)]
    [InlineData(600, 1280, 0.72f)]
    public void Album_photo_scale(int width, int height, float expected) =>
        Assert.Equal(expected, ScreenShotShow.ShowNumFor(width, height), 5);

    [Fact]
    public void The_album_stands_show_the_two_latest_photos_and_nothing_before_the_first()
    {
        var stands = _f.Host.Engine.Scene.roots.Select(r => r.gameObject).Where(g => g.name.StartsWith("截图展示")).ToList();
        Assert.Equal(2, stands.Count);
        Assert.All(stands, s => Assert.Null(s.transform.Find("photo/showSprite")!.gameObject.GetComponent<SpriteRenderer>()!.sprite));

        _f.TakePhoto(0);
        _f.TakePhoto(2);
        _f.TakePhoto(4);
        _f.Host.StepSeconds(0.2f);
        // Three photos fill slots 1, 2 and 1 again, so the first stand must show the third photo
        // and the second stand the second.
        foreach (var (name, slot) in new[] { ("截图展示(Clone)", "1"), ("截图展示2(Clone)", "2") })
        {
            var stand = _f.Host.Find(name)!;
            Assert.True(stand.activeSelf);
            var show = stand.GetComponentInChildren<ScreenShotShow>()!;
            Assert.Equal(0.6f, show.showNum, 5);
            var sprite = show.showSprite.sprite!;
            // The size given here must match the one the stand decodes with, since the pixels are
            // compared exactly.
            var expected = PhotoCodec.DecodeText(_f.Host.Store.GetString(KeepString.screenStr + slot), 180, 320, out _)!;
            Assert.Equal(expected.Pixels, sprite.texture.GetPixels32());
            // The renderer may drop the pixels once they are on the GPU; read again, they are the same photo.
            Assert.True(sprite.texture.ReleasePixels());
            Assert.Equal(expected.Pixels, sprite.texture.GetPixels32());
            // Shown as a screen-wide photo would be: 7.2 units wide before the scale.
            Assert.Equal(7.2f, sprite.WorldSize.X, 3);
            Assert.Equal(new System.Numerics.Vector3(0.6f), show.showSprite.transform.localScale);
        }
    }
}
