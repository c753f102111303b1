/*
 * Checks the transform hierarchy: conversion between local and world values, reparenting, sibling
 * order and lookup by path. Most tests build a small tree with Placed, change one transform and
 * compare world or local values with numbers worked out by hand. Placed sets local values only, so
 * where an object ends up in the world depends on its parents. Comparisons go through Near and
 * NearAngle, because chained rotations and scales leave small rounding errors.
 */
using System.Numerics;
using MakeoverAtelier.Platform;

namespace MakeoverAtelier.Tests.Platform;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private static void Near(Vector3 expected, Vector3 actual, float eps = 1e-4f)
    {
        Assert.True(Vector3.Distance(expected, actual) <= eps, $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// Compares the angle between two rotations and not their components, since a quaternion and
    /// its negative stand for the same rotation.
    /// </summary>
    private static void NearAngle(Quaternion expected, Quaternion actual) =>
        Assert.True(Mathf.Angle(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Attaches to the parent first and then sets position, rotation and scale as local values, so
    /// the arguments are relative to the parent when there is one.
    /// </summary>
    private static GameObject Placed(string name, Vector3 pos, float rotZ, Vector3 scale, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null)
        {
            go.transform.SetParent(parent, false);
        }
        go.transform.localPosition = pos;
        go.transform.localEulerAngles = new Vector3(0f, 0f, rotZ);
        go.transform.localScale = scale;
        return go;
    }

    /// <summary>
    /// The x and y scales are equal in each row. With unequal ones a turned parent would skew the
    /// child, and no local scale could keep its world shape.
    /// </summary>
    public static TheoryData<Vector3, float, Vector3> Parents() => new()
    {
        { new Vector3(3f, -2f, 0f), 0f, Vector3.One },
        { new Vector3(-1f, 4f, 0f), 90f, Vector3.One },
        { new Vector3(0.5f, 0.5f, 0f), 37f, new Vector3(0.45f, 0.45f, 1f) },
        { new Vector3(2f, 1f, 0f), -120f, new Vector3(2f, 2f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Parents))]
    public void Reparenting_keeps_world_position_rotation_and_scale(Vector3 parentPos, float parentRotZ, Vector3 parentScale)
    {
        var oldParent = Placed("old", new Vector3(-2f, 1f, 0f), 15f, new Vector3(1.5f, 1.5f, 1f));
        var newParent = Placed("new", parentPos, parentRotZ, parentScale);
        var child = Placed("girl", new Vector3(1f, 2f, 0f), 10f, new Vector3(0.8f, 0.8f, 1f), oldParent.transform);
        var worldPos = child.transform.position;
        var worldRot = child.transform.rotation;
        var worldScale = child.transform.lossyScale;

        // Without a second argument SetParent keeps the world values and works out new local ones.
        child.transform.SetParent(newParent.transform);

        Near(worldPos, child.transform.position);
        NearAngle(worldRot, child.transform.rotation);
        Near(worldScale, child.transform.lossyScale);

        child.transform.SetParent(null);
        Near(worldPos, child.transform.position);
        // Without a parent, local and world position are the same.
        Near(worldPos, child.transform.localPosition);
    }

    [Fact]
    public void Reparenting_without_keeping_world_values_keeps_local_ones()
    {
        var parent = Placed("father", new Vector3(5f, 0f, 0f), 90f, new Vector3(2f, 2f, 1f));
        var cell = Placed("cell", new Vector3(1f, 0f, 0f), 0f, Vector3.One);

        cell.transform.SetParent(parent.transform, false);

        Assert.Equal(new Vector3(1f, 0f, 0f), cell.transform.localPosition);
        // The local point (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved by
        // (5, 0), which gives (5, 2).
        Near(new Vector3(5f, 2f, 0f), cell.transform.position);
    }

    [Fact]
    public void World_values_follow_every_ancestor_change_including_after_partial_reads()
    {
        var grand = Placed("g", Vector3.Zero, 0f, Vector3.One);
        var parent = Placed("p", new Vector3(1f, 0f, 0f), 0f, Vector3.One, grand.transform);
        var child = Placed("c", new Vector3(1f, 0f, 0f), 0f, Vector3.One, parent.transform);
        Near(new Vector3(2f, 0f, 0f), child.transform.position);

        grand.transform.position = new Vector3(0f, 5f, 0f);
        // The child is left unread here, so its next read must take in both this move and the turn
        // that follows.
        Near(new Vector3(1f, 5f, 0f), parent.transform.position); // only the middle is read
        grand.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        // The child lies 2 units along the grandparent's x axis; turned by 90 degrees that is (0,
        // 2), plus (0, 5).
        Near(new Vector3(0f, 7f, 0f), child.transform.position);

        grand.transform.localScale = new Vector3(2f, 2f, 1f);
        // Scaling doubles the offset to (0, 4), while the grandparent stays at (0, 5).
        Near(new Vector3(0f, 9f, 0f), child.transform.position);
    }

    [Fact]
    public void Setting_a_world_position_under_a_turned_scaled_parent_lands_there()
    {
        var parent = Placed("p", new Vector3(2f, 3f, 0f), 30f, new Vector3(0.5f, 0.5f, 1f));
        var child = Placed("c", Vector3.Zero, 0f, Vector3.One, parent.transform);

        child.transform.position = new Vector3(-4f, 1f, 0f);

        Near(new Vector3(-4f, 1f, 0f), child.transform.position);
        // Converting the stored local position by hand, here to world and on the next line back,
        // shows that the setter agrees with both point methods.
        Near(new Vector3(-4f, 1f, 0f), parent.transform.TransformPoint(child.transform.localPosition));
        Near(child.transform.localPosition, parent.transform.InverseTransformPoint(new Vector3(-4f, 1f, 0f)));
    }

    [Theory]
    [InlineData(0f, 0f, 30f)]
    [InlineData(0f, 0f, -90f)]
    [InlineData(0f, 0f, 359f)]
    [InlineData(10f, 0f, 0f)]
    [InlineData(0f, 20f, 0f)]
    [InlineData(10f, 20f, 30f)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var go = new GameObject("e");
        go.transform.localEulerAngles = new Vector3(x, y, z);
        var back = go.transform.localEulerAngles;
        // Compared as rotations, because different sets of three angles can describe the same one.
        NearAngle(Mathf.Euler(x, y, z), Mathf.Euler(back));
        Assert.InRange(back.Z, 0f, 360f);
        // The angle comes back wrapped into one turn, so -90 is read as 270.
        Assert.Equal(Mathf.Wrap360(z), back.Z, 0.01f);
    }

    [Fact]
    public void Sibling_order_moves_and_reports_indices()
    {
        var row = new GameObject("row");
        // ToArray runs the lazy query at once, so the four cells are created exactly once and in
        // order before any of them moves.
        var cells = Enumerable.Range(0, 4).Select(i => Placed("c" + i, Vector3.Zero, 0f, Vector3.One, row.transform)).ToArray();

        cells[0].transform.SetAsLastSibling();
        cells[3].transform.SetAsFirstSibling();
        // The index counts after the cell has been taken out: c3,c1,c2,c0 without c1 is c3,c2,c0,
        // and inserting at 2 gives c3,c2,c1,c0.
        cells[1].transform.SetSiblingIndex(2);

        string Order() => string.Join(",", Enumerable.Range(0, row.transform.childCount).Select(i => row.transform.GetChild(i).gameObject.name));
        Assert.Equal("c3,c2,c1,c0", Order());
        Assert.Equal(2, cells[1].transform.GetSiblingIndex());
        // An index past the end is accepted and puts the cell last.
        cells[2].transform.SetSiblingIndex(99);
        Assert.Equal("c3,c1,c0,c2", Order());
    }

    [Fact]
    public void Making_a_transform_its_own_descendant_is_refused()
    {
        var a = new GameObject("a");
        var b = Placed("b", Vector3.Zero, 0f, Vector3.One, a.transform);
        Assert.Throws<InvalidOperationException>(() => a.transform.SetParent(b.transform));
        // The refusal must leave the hierarchy as it was, so a is still a root.
        Assert.Null(a.transform.parent);
    }

    [Fact]
    public void Find_walks_child_paths_and_skips_destroyed_objects()
    {
        var panel = new GameObject("panel");
        var bg = Placed("bg", Vector3.Zero, 0f, Vector3.One, panel.transform);
        Placed("show", Vector3.Zero, 0f, Vector3.One, bg.transform);
        Assert.NotNull(panel.transform.Find("bg/show"));
        Assert.Null(panel.transform.Find("bg/none"));
        Assert.Equal("panel/bg/show", panel.transform.Find("bg/show")!.GetPath());

        EngineObject.Destroy(bg);
        // Destroy takes effect at the end of a frame, so a step is needed before the lookup.
        _host.Step();
        Assert.Null(panel.transform.Find("bg"));
    }
}
