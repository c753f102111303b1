/*
 * Loads the shipped item tables through a headless host and compares them with the resources
 * beside them. NamedPictures rebuilds picture paths from table rows, and one test asks the
 * resources whether each exists. The other tests check row counts and kinds, references between
 * tables, and the pixel sizes of textures used as a set. The path rules here must change together
 * with the folders and the table columns.
 */
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Data;

/// <summary>The shipped tables against the shipped art: every picture a table names exists, and textures that are painted together share a size.</summary>
public sealed class ItemTableResourcesTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly GameDate _data;

    /// <summary>
    /// Runs after the field initialisers, so the host already exists when Instance is first read.
    /// </summary>
    public ItemTableResourcesTests() => _data = GameDate.Instance;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Yields paths lazily and can repeat one, as several rows may share a picture; the caller
    /// removes duplicates.
    /// </summary>
    private IEnumerable<string> NamedPictures()
    {
        var gradients = _data.gradualChangeColorExcelArray.array;
        for (int k = 0; k < _data.hairExcelArray.hairArray.Count; k++)
        {
            var row = _data.hairExcelArray.hairArray[k];
            yield return "发型馆资源/头发格子/" + row.name;
            // Hair art is numbered from 1 by the row's position, so row 0 uses 发型1. Another test
            // holds ids equal to positions.
            yield return "发型馆资源/头发/发型" + (k + 1);
            yield return "发型馆资源/头发/原发型" + (k + 1);
            yield return "发型馆资源/头发/发型" + (k + 1) + "挑染";
            foreach (var c in row.colors)
            {
                yield return "发型馆资源/头发颜色/" + row.icon + "/" + c;
            }
            foreach (var g in row.gradualChangeColors)
            {
                // A gradient is stored as a position in the gradient table, whose row supplies the
                // file name; colours are used as file names directly.
                yield return "发型馆资源/头发颜色/" + row.icon + "/" + gradients[g].icon;
            }
            foreach (var c in row.highLightColors)
            {
                yield return "发型馆资源/头发挑染颜色/" + row.icon + "/" + c;
            }
        }
        foreach (var m in _data.makeUpExcelArray.array)
        {
            yield return "妆容馆资源/UI/" + m.name;
            yield return "妆容馆资源/UI/" + m.material;
            yield return "妆容馆资源/面部装饰/" + m.name + "/" + m.material;
            // The original-colour picture has one fixed name per folder, so rows with the same
            // name yield the same path.
            yield return "妆容馆资源/面部装饰/" + m.name + "/原始色";
        }
        foreach (var d in _data.decorationExcelArray.array)
        {
            yield return "配饰馆资源/UI/按钮大类型/" + d.type;
            yield return "配饰馆资源/UI/按钮小类型/" + d.type + "/" + d.name;
            yield return "配饰馆资源/装饰/" + d.type + "/" + d.material;
        }
        var clothes = _data.clothesExcelArray.clothesArray;
        foreach (var c in clothes)
        {
            // Rows with id 1 use the full dress folder. Rows with id 2 alternate by their place
            // among themselves: places 0, 1, 2 give 上衣, 下衣, 上衣. Inserting or removing one such row
            // therefore moves the later ones to the other folder.
            var folder = c.id == 1 ? "全身裙/" : clothes.Where(r => r.id == 2).ToList().IndexOf(c) % 2 == 0 ? "上衣/" : "下衣/";
            if (c.id == 1)
            {
                yield return "服装馆资源/UI/裙子种类/" + c.clothType;
            }
            foreach (var m in c.material)
            {
                yield return "服装馆资源/衣服/衣服/" + folder + m;
            }
        }
        foreach (var row in _data.clothesDecorateExcelArray.array)
        {
            // Lines the three name lists up with decorationType, so list k belongs to type k and
            // each row needs three types.
            var kinds = new[] { row.index1, row.index2, row.index3 };
            for (int k = 0; k < 3; k++)
            {
                foreach (var name in kinds[k])
                {
                    yield return "服装馆资源/UI/装饰种类/" + row.decorationType[k] + "/" + name;
                    yield return "服装馆资源/衣服/装饰/" + row.decorationType[k] + "/" + name;
                }
            }
        }
        foreach (var s in _data.shoesExcelArray.array)
        {
            foreach (var name in s.shoesName)
            {
                yield return "服装馆资源/UI/鞋子细节选择/" + s.type + "/" + name;
                yield return "服装馆资源/鞋/" + s.type + "/" + name;
            }
        }
    }

    [Fact]
    public void Every_table_loads_with_rows()
    {
        Assert.NotEmpty(_data.hairExcelArray.hairArray);
        Assert.True(_data.gradualChangeColorExcelArray.array.Count >= 4);
        // Kinds must be exactly 0 to 5, without gaps or extras; the decorations below must cover 0
        // to 4.
        Assert.Equal(Enumerable.Range(0, 6), _data.makeUpExcelArray.array.Select(m => m.type).Distinct().OrderBy(t => t));
        Assert.Equal(Enumerable.Range(0, 5), _data.decorationExcelArray.array.Select(m => m.id_type).Distinct().OrderBy(t => t));
        Assert.Equal(2, _data.clothesDecorateExcelArray.array.Count);
        Assert.True(_data.shoesExcelArray.array.Count >= 3);
        Assert.DoesNotContain(_host.Logs.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Every_picture_a_table_names_exists()
    {
        // Gathers the missing paths into a list first, so a failure reports them together and not
        // just the first.
        var missing = NamedPictures().Distinct().Where(p => !_host.Engine.Resources.PictureExists(p)).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Table_ids_and_positions_agree_and_every_gradient_position_exists()
    {
        var hair = _data.hairExcelArray.hairArray;
        Assert.Equal(Enumerable.Range(0, hair.Count), hair.Select(h => h.id));
        Assert.All(hair, h => Assert.All(h.gradualChangeColors, g => Assert.InRange(g, 0, _data.gradualChangeColorExcelArray.array.Count - 1)));
        // Colours are stored as hex digits without the #, which is added here for parsing.
        Assert.All(hair, h => Assert.All(h.colors.Concat(h.highLightColors), c => Assert.True(Color.TryParseHtmlString("#" + c, out _), c)));
        Assert.All(_data.gradualChangeColorExcelArray.array, g => Assert.True(g.colors.Count >= 2));
        // With the next line, makes sure the shipped data holds both cases: gradients marked left
        // and gradients with another direction.
        Assert.Contains(_data.gradualChangeColorExcelArray.array, g => g.direction == "left");
        Assert.Contains(_data.gradualChangeColorExcelArray.array, g => g.direction != "left");
        // Nine numbers make three decoration points of x, y and z.
        Assert.All(_data.clothesExcelArray.clothesArray, c => Assert.True(c.decoratePos.Count >= 9));
    }

    [Fact]
    public void Textures_painted_together_share_a_size()
    {
        var res = _host.Engine.Resources;
        for (int k = 1; k <= _data.hairExcelArray.hairArray.Count; k++)
        {
            // For each hair, the coloured, original and highlight pictures must match in width and
            // height; a picture that fails to load ends the test with an exception.
            var sizes = new[] { "发型馆资源/头发/发型" + k, "发型馆资源/头发/原发型" + k, "发型馆资源/头发/发型" + k + "挑染" }
                .Select(p => res.LoadTexture(p)!).Select(t => (t.width, t.height)).Distinct();
            Assert.Single(sizes);
        }
        // Groups by name because these materials share a folder and one original-colour texture,
        // which must have the same size as all of them.
        foreach (var kind in _data.makeUpExcelArray.array.GroupBy(m => m.name))
        {
            var sizes = kind.Select(m => "妆容馆资源/面部装饰/" + m.name + "/" + m.material)
                .Append("妆容馆资源/面部装饰/" + kind.Key + "/原始色")
                .Select(p => res.LoadTexture(p)!).Select(t => (t.width, t.height)).Distinct();
            Assert.Single(sizes);
        }
    }
}
