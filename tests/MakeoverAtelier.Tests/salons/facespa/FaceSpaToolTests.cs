using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Salons.FaceSpa;

namespace MakeoverAtelier.Tests.Salons.FaceSpa;

public sealed class FaceSpaSoapAndShowerTests
{
    [Fact]
    public void The_soap_held_still_over_one_foam_spot_raises_it_once()
    {
        using var f = new FaceSpaFixture();
        f.Choose(0);
        var foam = f.Panel.foamPosList[0];
        f.Grab();
        f.WorkAt(foam.transform.position);
        Assert.True(foam.activeSelf);
        Assert.Equal(1, f.Panel.posGameObjectNum[FaceSpaKeys.Foam]);

        f.Host.Step(30);

        Assert.Equal(1, f.Panel.posGameObjectNum[FaceSpaKeys.Foam]);
        Assert.Same(foam, f.Panel.posGameObject["泡沫0"]);
        Assert.Equal(1f / 9f, f.Panel.sliderNum[0]);
        Assert.Equal(1f / 9f, f.Panel.spaSlider.value);
        Assert.Contains(20010, f.Events);
        Assert.Empty(f.Host.Errors);
    }
}
