using ArtGen.Girls;

namespace ArtGen.Wardrobe;

/// <summary>
/// A review sheet of the real girls wearing garments, shoes and accessories, put together the way the girl template
/// layers them, to check that the wardrobe fits the girls' own bodies. It paints no game picture.
/// </summary>
public sealed class DressedGirlsSheet : IArtPainter
{
    private const string Girls = "女孩子们/素材/女孩子";
    private const string Worn = "服装馆资源/衣服/衣服/";
    private const string Shoes = "服装馆资源/鞋/";
    private const string Accessories = "配饰馆资源/装饰/";

    /// <inheritdoc />
    public string Family => "review-dressed";

    /// <inheritdoc />
    public void Paint(ArtContext ctx)
    {
        var figures = new List<IReadOnlyList<Assembly.Layer>>
        {
            Girl(1, new Assembly.Layer(Worn + "全身裙/公主裙1", "body", 20), new(Shoes + "公主鞋/公主鞋1", "body", 15),
                new(Accessories + "头饰/公主皇冠", "body", 43), new(Accessories + "项链/爱心项链", "body", 30)),
            Girl(2, new Assembly.Layer(Worn + "上衣/泡泡袖上衣2", "body", 20), new(Worn + "下衣/百褶裙2", "body", 19),
                new(Shoes + "运动鞋/运动鞋2", "body", 15), new(Accessories + "耳环/樱桃耳环", "body", 31), new(Accessories + "包包/小兔包", "body", 34)),
            Girl(3, new Assembly.Layer(Worn + "上衣/卫衣3", "body", 20), new(Worn + "下衣/阔腿裤3", "body", 19),
                new(Shoes + "靴子/靴子3", "body", 15), new(Accessories + "头饰/猫耳发箍", "body", 43)),
        };
        Assembly.Write(ctx, "review-dressed-girls", figures);
    }

    private static IReadOnlyList<Assembly.Layer> Girl(int n, params Assembly.Layer[] wear)
    {
        var dir = Girls + n + "/";
        var layers = new List<Assembly.Layer>
        {
            new(dir + "身体", "body", 0), new(dir + "右臂", "body", 1), new(dir + "眼睛1", "body", 3),
            new(dir + "头发", "hair", 40),
        };
        layers.AddRange(wear);
        return layers;
    }
}
