/*
 * Walks one game through the whole salon chain in three passes, using the table of salons that
 * SalonChain provides. Each step needs the expected panel open, leaves it by its next or back
 * button and compares the switch messages sent with the table's entry. The passes depend on each
 * other, as each starts in the salon where the last one ended.
 */
using MakeoverAtelier.Core;

namespace MakeoverAtelier.Tests.Flow;

/// <summary>A free makeover: every salon of the chain, forward with the next buttons and back with the back buttons.</summary>
public sealed class FreeMakeoverTests
{
    [Fact]
    public void A_free_makeover_walks_face_spa_to_accessories_back_to_the_face_spa_and_on_to_the_photo_studio()
    {
        using var chain = new SalonChain();
        var chooser = chain.ToChooser();
        // The chooser's buttons at rest: hair, clothes, accessories, makeup, face spa.
        chain.Host.TapOn(chooser.builds[4].gameObject);
        chain.Host.StepSeconds(1f);
        var salons = SalonChain.Salons;

        // Stops one short, so the last salon is left open for the way back.
        for (int i = 0; i < salons.Length - 1; i++)
        {
            var panel = chain.Open(salons[i]);
            Assert.True(panel != null, $"{salons[i].Panel} is not open");
            Assert.Equal(new[] { salons[i].Next }, chain.Leave(panel!, forward: true));
        }
        // Runs from the last salon down to index 1, whose back button reopens the first.
        for (int i = salons.Length - 1; i > 0; i--)
        {
            var panel = chain.Open(salons[i]);
            Assert.True(panel != null, $"{salons[i].Panel} is not open on the way back");
            Assert.Equal(new[] { salons[i].Back }, chain.Leave(panel!, forward: false));
        }
        // Includes the last salon this time, whose next button leads to the photo studio.
        for (int i = 0; i < salons.Length; i++)
        {
            var panel = chain.Open(salons[i]);
            Assert.True(panel != null, $"{salons[i].Panel} is not open the second time");
            Assert.Equal(new[] { salons[i].Next }, chain.Leave(panel!, forward: true));
        }

        Assert.Equal(MessageNames.ToPhoto, chain.Switches[^1]);
        Assert.NotNull(chain.Host.Find(SalonChain.PhotoStudio));
        Assert.All(salons, s => Assert.Null(chain.Open(s)));
        Assert.Empty(chain.Host.Errors);
    }
}
