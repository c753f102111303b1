using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests;

/// <summary>Row-cell templates for tests when the game's own are not registered: a button with "show" and "choose".</summary>
public static class StandInCells
{
    public static void Ensure(ResourceStore store)
    {
        foreach (var path in new[] { ResourcePaths.FirstRowCell, ResourcePaths.SecondRowCell, ResourcePaths.ThirdRowCell, ResourcePaths.FourthRowCell })
        {
            if (store.HasTemplate(path))
            {
                continue;
            }
            var name = path[(path.IndexOf('/') + 1)..];
            store.RegisterTemplate(path, () =>
            {
                var root = UiFactory.Image(name, null, null, Vector2.Zero, new Vector2(140f, 140f));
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
