/*
 * Registers simple factories for the hint hands and row cells under the game's own resource paths,
 * so that salon code can build them in tests. Each path is checked first, so a template already in
 * the store is kept.
 */
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests;

/// <summary>Row-cell and hint-hand templates for tests when the game's own are not registered yet.</summary>
public static class StandInCells
{
    public static void Ensure(ResourceStore store)
    {
        foreach (var path in new[] { ResourcePaths.TapHand, ResourcePaths.SwipeHand })
        {
            if (!store.HasTemplate(path))
            {
                store.RegisterTemplate(path, () =>
                {
                    var hand = UiFactory.Image("hand", null, null, Vector2.Zero, new Vector2(120f, 120f));
                    // The hand is placed over the cell it points at, so it must not catch the tap
                    // itself.
                    hand.raycastTarget = false;
                    return hand.gameObject;
                });
            }
        }
        foreach (var path in new[] { ResourcePaths.FirstRowCell, ResourcePaths.SecondRowCell, ResourcePaths.ThirdRowCell, ResourcePaths.FourthRowCell })
        {
            if (store.HasTemplate(path))
            {
                continue;
            }
            // Keeps what follows the first slash, so "a/b" gives "b"; without a slash IndexOf
            // returns -1 and the whole path is kept.
            var name = path[(path.IndexOf('/') + 1)..];
            store.RegisterTemplate(path, () =>
            {
                var root = UiFactory.Image(name, null, null, Vector2.Zero, new Vector2(140f, 140f));
                // The hair panel adds its click listener through a null-conditional call, so a
                // cell without a Button would silently ignore clicks.
                root.gameObject.AddComponent<Button>();
                UiFactory.Image("show", root.transform, null, Vector2.Zero, new Vector2(112f, 112f)).raycastTarget = false;
                var choose = UiFactory.Image("choose", root.transform, null, Vector2.Zero, new Vector2(140f, 140f));
                choose.raycastTarget = false;
                choose.gameObject.SetActive(false);
                return root.gameObject;
            });
        }
    }
}
