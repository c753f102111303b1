/*
 * Checks how a girl answers when a salon asks for her parts over the message bus. A request is
 * broadcast, she fills the bus payload and broadcasts the answer from inside her own handler, and
 * a probe records what it hears. The probe is registered after the girls, so by the time the outer
 * broadcast reaches it the bus already holds the answer. A girl waiting in the pool must stay
 * silent, so that the active one supplies the objects.
 */
using MakeoverAtelier.Character;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Character;

public sealed class GirlHandOverTests : IDisposable
{
    private readonly GirlFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Missing objects become a visible marker, so a null entry fails the comparison with a
    /// readable list instead of an exception.
    /// </summary>
    private static string[] Names(IEnumerable<GameObject?> objects) => objects.Select(o => o == null ? "<none>" : o.name).ToArray();

    /// <summary>
    /// Each row holds the request, the expected answer and the object names in payload order. The
    /// order matters because receivers can tell the objects apart by index: for hair, index 0 is
    /// the base and index 1 the highlight.
    /// </summary>
    public static TheoryData<string, string, string[]> HandOvers => new()
    {
        { MessageNames.HairPanelOpened, MessageNames.HairParts, new[] { "头发", "挑染" } },
        { MessageNames.ClothesPanelOpened, MessageNames.ClothesParts, new[] { "连衣裙", "上衣", "下衣" } },
        { MessageNames.MakeUpPanelOpened, MessageNames.MakeUpParts, new[] { "妆0", "妆1", "妆2", "妆3", "妆4", "妆5" } },
        { MessageNames.AccessoriesPanelOpened, MessageNames.AccessoriesParts, new[] { "配饰0", "配饰1", "配饰2", "配饰3", "配饰4" } },
        { MessageNames.DressDecorationRequest, MessageNames.DressDecorationParts, new[] { "裙子装饰0", "裙子装饰1", "裙子装饰2", "裙子装饰点0", "裙子装饰点1", "裙子装饰点2" } },
        { MessageNames.TwoPieceDecorationRequest, MessageNames.TwoPieceDecorationParts, new[] { "连衣裤装饰0", "连衣裤装饰1", "连衣裤装饰2", "连衣裤装饰点0", "连衣裤装饰点1", "连衣裤装饰点2" } },
        {
            MessageNames.FaceSpaOpened, MessageNames.FaceSpaParts,
            new[] { "提示0", "提示1", "提示2", "提示3", "提示4", "提示5", "提示6", "提示7", "提示8", "提示9", "提示10", "面膜" }
        },
    };

    [Theory]
    [MemberData(nameof(HandOvers))]
    public void Each_request_is_answered_inside_its_broadcast_with_her_objects_in_order(string request, string answer, string[] expected)
    {
        var girl = _f.Spawn(1);
        var seen = _f.Listen(request, answer);
        _f.Bus.MCgameObjects.Add(null);
        _f.Bus.TriggerEvent(request);

        // A listener after the girl hears only the nested answer (twice: inner broadcast, then the rest of the outer one).
        Assert.NotEmpty(seen);
        // The request itself never reaches the probe, although it listens for that name too,
        // because the nested broadcast has already changed the bus type.
        Assert.All(seen, s => Assert.Equal(answer, s.Type));
        Assert.Equal(expected, Names(seen[0].Objects));
        // The names are the same for each girl, so the path is what proves that the objects hang
        // under this one.
        Assert.All(seen[0].Objects, o => Assert.StartsWith(girl.gameObject.name + "/", o!.transform.GetPath()));
        // The bus logs this line when a broadcast starts while another is still running, which
        // shows that the answer was sent from inside the request.
        Assert.Contains(_f.Host.Logs.Lines, l => l.Message == MessageCenter.WaitLine);
    }

    [Fact]
    public void The_hand_overs_carry_the_fields_the_salons_keep()
    {
        var girl = _f.Spawn(2);
        var seen = _f.Listen(MessageNames.HairParts, MessageNames.FaceSpaParts, MessageNames.ShoesParts);
        _f.Bus.TriggerEvent(MessageNames.HairPanelOpened);
        Assert.Same(girl.hairObj.gameObject, seen[0].Objects[0]);
        Assert.Same(girl.hairHighLight.gameObject, seen[0].Objects[1]);

        // The probe keeps appending to the same list, so it is emptied before each request to make
        // index 0 the first delivery of the new answer.
        seen.Clear();
        _f.Bus.TriggerEvent(MessageNames.FaceSpaOpened);
        // The face spa answer uses both channels: the overlay travels as the single object, the
        // hint places and then the mask as the list.
        Assert.Same(girl.faceDirtyFather.gameObject, seen[0].Single);
        Assert.Equal(girl.faceSpaPoses.Select(p => p.gameObject).Append(girl.faceMask.gameObject), seen[0].Objects);

        seen.Clear();
        _f.Bus.TriggerEvent(MessageNames.ShoesStep);
        Assert.Equal(MessageNames.ShoesParts, seen[0].Type);
        // Shoes are one object, so they travel in the single slot and the list is not checked.
        Assert.Same(girl.shoes.gameObject, seen[0].Single);
    }

    [Theory]
    [InlineData(MessageNames.HairPanelOpened)]
    [InlineData(MessageNames.ClothesPanelOpened)]
    [InlineData(MessageNames.MakeUpPanelOpened)]
    [InlineData(MessageNames.AccessoriesPanelOpened)]
    [InlineData(MessageNames.DressDecorationRequest)]
    [InlineData(MessageNames.TwoPieceDecorationRequest)]
    [InlineData(MessageNames.FaceSpaOpened)]
    [InlineData(MessageNames.ShoesStep)]
    public void A_pooled_girl_answers_nothing(string request)
    {
        var girl = _f.Spawn(1);
        // Recycling comes before the request, so what is tested is her silence while pooled, not
        // her removal from the scene.
        _f.Game.Sys.Recycle(PoolKeys.Girl(1), girl.gameObject);
        // The probe listens for all eight answers, so a wrong answer to a request would be caught
        // as well as the matching one.
        var seen = _f.Listen(MessageNames.HairParts, MessageNames.ClothesParts, MessageNames.MakeUpParts, MessageNames.AccessoriesParts,
            MessageNames.DressDecorationParts, MessageNames.TwoPieceDecorationParts, MessageNames.FaceSpaParts, MessageNames.ShoesParts);
        _f.Bus.TriggerEvent(request);
        Assert.Empty(seen);
    }

    [Fact]
    public void A_pooled_girl_ignores_staging_and_pajama_messages()
    {
        var girl = _f.Spawn(1);
        _f.Game.Sys.Recycle(PoolKeys.Girl(1), girl.gameObject);
        _f.Bus.TriggerEvent(MessageNames.DressDecorationStep);
        _f.Bus.TriggerEvent(MessageNames.PajamasOff);
        // These are the states she had before the messages: no dimming mask, pajamas on and the
        // skirt in the default layer.
        Assert.False(girl.mask.activeSelf);
        Assert.True(girl.clothesAnim.gameObject.activeSelf);
        Assert.Equal(SortingLayers.Default, girl.skirt.sortingLayerName);
    }

    [Theory]
    [InlineData(MessageNames.TwoPieceDecorationRequest, MessageNames.TwoPieceDecorationParts)]
    [InlineData(MessageNames.DressDecorationRequest, MessageNames.DressDecorationParts)]
    public void Two_requests_in_a_row_give_identical_six_object_payloads(string request, string answer)
    {
        _f.Spawn(3);
        var seen = _f.Listen(answer);
        _f.Bus.TriggerEvent(request);
        // The probe copied the list at delivery, so this snapshot keeps its content when the bus
        // list is filled again.
        var first = seen[0].Objects;
        seen.Clear();
        _f.Bus.TriggerEvent(request);
        Assert.Equal(6, first.Length);
        Assert.Equal(first, seen[0].Objects);
        // Still six and not twelve: the second answer replaces the payload instead of adding to
        // it.
        Assert.Equal(6, _f.Bus.MCgameObjects.Count);
    }

    [Fact]
    public void Only_the_active_girl_answers_when_the_others_wait_in_the_pool()
    {
        var one = _f.Spawn(1);
        var two = _f.Spawn(2, 3f);
        // Girl 1 was spawned first and would have come first in the scene; pooled, she must leave
        // the answer to girl 2.
        _f.Game.Sys.Recycle(PoolKeys.Girl(1), one.gameObject);
        var seen = _f.Listen(MessageNames.HairParts);
        _f.Bus.TriggerEvent(MessageNames.HairPanelOpened);
        Assert.All(seen, s => Assert.Same(two.hairObj.gameObject, s.Objects[0]));
    }
}
