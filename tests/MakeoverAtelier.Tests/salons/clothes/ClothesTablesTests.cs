/*
 * Checks the shipped tables through the same Sys and GameDate calls that hand out their rows, then
 * builds picture paths from those rows and asks the headless engine whether each one exists. The
 * first test guards row counts, pairing and option counts. The second depends on that pairing,
 * because CellPictures walks the two-piece rows two at a time. xUnit makes a new instance for each
 * test, so each has its own host and disposes of it.
 */
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Salons.Clothes;

namespace MakeoverAtelier.Tests.Salons.Clothes;

/// <summary>The shipped clothes, decoration and shoe tables hold what the salon reads, and every picture it shows exists.</summary>
public sealed class ClothesTablesTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private static GameDate Data => GameDate.Instance;

    [Fact]
    public void The_tables_are_shaped_the_way_the_salon_reads_them()
    {
        // Both bounds are inclusive: 0 to 3 must give 4 rows, and 0 to 5 must give 6.
        var dresses = Sys.Instance.GetClothesExcelArray(ClothesBuildPanel.DressKind, 0, 3);
        var twoPieces = Sys.Instance.GetClothesExcelArray(ClothesBuildPanel.TwoPieceKind, 0, 5);
        Assert.Equal(4, dresses.Count);
        Assert.Equal(6, twoPieces.Count);
        Assert.All(dresses.Concat(twoPieces), r => Assert.NotEmpty(r.material));
        // Two-piece rows come in pairs, the top at 2k and the bottom at 2k + 1. Six rows give k =
        // 0 to 2, so k = 1 compares rows 2 and 3.
        for (int k = 0; k < twoPieces.Count / 2; k++)
        {
            Assert.Equal((twoPieces[2 * k].clothType, "上衣", "下衣"), (twoPieces[2 * k + 1].clothType, twoPieces[2 * k].type, twoPieces[2 * k + 1].type));
            Assert.Equal(3, Sys.Instance.GetDecoratePos(ClothesBuildPanel.TwoPieceKind, k).Count);
        }
        Assert.All(Enumerable.Range(0, dresses.Count), k => Assert.Equal(3, Sys.Instance.GetDecoratePos(ClothesBuildPanel.DressKind, k).Count));

        Assert.Equal(2, Data.clothesDecorateExcelArray.array.Count);
        Assert.All(Data.clothesDecorateExcelArray.array, row =>
        {
            Assert.Equal(3, row.decorationType.Count);
            Assert.All(new[] { row.index1, row.index2, row.index3 }, options => Assert.Equal(4, options.Count));
        });
        var shoes = Data.shoesExcelArray.array;
        // Row a needs more than a names, so row 0 needs at least one and row 2 at least three. The
        // last argument names the shoe type when the check fails.
        Assert.All(Enumerable.Range(0, shoes.Count), a => Assert.True(shoes[a].shoesName.Count > a, shoes[a].type));
    }

    private static IEnumerable<string> CellPictures()
    {
        foreach (var r in Sys.Instance.GetClothesExcelArray(ClothesBuildPanel.DressKind, 0, 3))
        {
            yield return ClothesPaths.DressStyleCell + r.clothType;
            foreach (var m in r.material)
            {
                yield return ClothesPaths.DressCell + m;
            }
        }
        var twoPieces = Sys.Instance.GetClothesExcelArray(ClothesBuildPanel.TwoPieceKind, 0, 5);
        for (int k = 0; k < twoPieces.Count / 2; k++)
        {
            // The style cell takes its name from the bottom's row, which works because both rows
            // of a pair share one clothType.
            yield return ClothesPaths.TwoPieceStyleCell + twoPieces[2 * k + 1].clothType;
            foreach (var m in twoPieces[2 * k].material)
            {
                yield return ClothesPaths.TopCell + m;
                yield return ClothesPaths.TopWorn + m;
            }
            foreach (var m in twoPieces[2 * k + 1].material)
            {
                yield return ClothesPaths.BottomCell + m;
                yield return ClothesPaths.BottomWorn + m;
            }
        }
        yield return ClothesPaths.NoChoiceCell;
        yield return ClothesPaths.DressKindButton;
        yield return ClothesPaths.TwoPieceKindButton;
        yield return ClothesPaths.Background;
        yield return ClothesPaths.Chosen;
        foreach (var face in ClothesBuildPanelTemplate.Faces)
        {
            yield return ClothesPaths.StepButtons + face;
        }
    }

    [Fact]
    public void Every_cell_picture_button_face_and_worn_garment_the_salon_shows_exists()
    {
        // Gathering the missing paths first lets a failure report them together instead of
        // stopping at the first.
        var missing = CellPictures().Where(p => !_host.Engine.Resources.PictureExists(p)).ToList();
        Assert.Empty(missing);
    }
}
