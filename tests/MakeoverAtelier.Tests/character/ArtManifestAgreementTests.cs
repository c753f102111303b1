/*
 * Compares the points written in three art folders' layout.json files with the constants the
 * girl's templates carry in code. Each test parses a manifest from the resources root, turns its
 * number pairs into vectors and passes them with the template's value to one shared tolerance
 * check, which names the point that disagrees. No game scene is built, so a failure means only
 * that the art and the code hold different numbers.
 */
using System.Numerics;
using System.Text.Json;
using MakeoverAtelier.Character;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Character;

/// <summary>
/// The art generator writes where it painted things (each family's layout.json) and the girl's templates type the same
/// points; these checks keep the two from drifting apart when either is changed.
/// </summary>
public sealed class ArtManifestAgreementTests
{
    private static JsonElement Manifest(string folder)
    {
        var path = Path.Combine(HeadlessHost.DefaultResourcesRoot(), folder, "layout.json");
        return JsonDocument.Parse(File.ReadAllText(path)).RootElement;
    }

    private static Vector2 Point(JsonElement pair) => new(pair[0].GetSingle(), pair[1].GetSingle());

    /// <summary>
    /// Compares by distance, so both axes share one tolerance. The 1e-4 absorbs float rounding,
    /// while a mark moved by 0.001 still fails.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual, string what) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"{what}: art says {expected}, template says {actual}");

    [Fact]
    public void The_girls_pivots_are_the_ones_the_bodies_were_painted_around()
    {
        var pivots = Manifest("女孩子们/素材").GetProperty("pivots");
        // Only X and Y take part, because the manifest gives a point as a pair.
        Near(Point(pivots.GetProperty("rightShoulder")), new Vector2(GirlTemplates.RightShoulder.X, GirlTemplates.RightShoulder.Y), "right shoulder");
        Near(Point(pivots.GetProperty("headCenter")), new Vector2(GirlTemplates.HeadCentre.X, GirlTemplates.HeadCentre.Y), "head centre");
    }

    [Fact]
    public void The_face_spa_marks_sit_where_the_spa_art_put_them()
    {
        var spa = Manifest("水疗馆资源");
        AssertMarks(spa.GetProperty("overlay").GetProperty("children"), GirlFaceSpaLayout.Overlay, "overlay");
        AssertMarks(spa.GetProperty("hintMarkers").GetProperty("children"), GirlFaceSpaLayout.Hints, "hint");
        Near(Point(spa.GetProperty("maskHolder").GetProperty("girlLocalPosition")), GirlFaceSpaLayout.MaskHolder, "mask holder");
    }

    [Fact]
    public void Every_makeup_layer_was_painted_on_the_head_centre_where_the_girl_carries_it()
    {
        var head = new Vector2(GirlTemplates.HeadCentre.X, GirlTemplates.HeadCentre.Y);
        foreach (var layer in Manifest("妆容馆资源").GetProperty("layers").EnumerateArray())
        {
            Near(Point(layer.GetProperty("girlLocalPosition")), head, "makeup layer " + layer.GetProperty("name").GetString());
        }
    }

    /// <summary>
    /// Pairs the marks by index, so the order in the art file matters as well as the content: two
    /// swapped marks fail on the name before their positions are compared.
    /// </summary>
    private static void AssertMarks(JsonElement art, GirlFaceSpaLayout.Mark[] marks, string what)
    {
        var children = art.EnumerateArray().ToList();
        // Checked before the loop, which indexes the art list by the template's length.
        Assert.Equal(children.Count, marks.Length);
        for (int i = 0; i < marks.Length; i++)
        {
            var child = children[i];
            Assert.Equal(child.GetProperty("name").GetString(), marks[i].Name);
            Near(Point(child.GetProperty("position")), marks[i].Position, $"{what} mark {marks[i].Name}");
            var picture = child.GetProperty("picture");
            // A JSON null must meet a null Picture; GetString is called only when there is a
            // value.
            Assert.Equal(picture.ValueKind == JsonValueKind.Null ? null : picture.GetString(), marks[i].Picture);
        }
    }
}
