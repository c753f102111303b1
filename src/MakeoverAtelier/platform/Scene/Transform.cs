using System.Numerics;

namespace MakeoverAtelier.Platform;

/// <summary>Position, rotation and scale of a scene object relative to its parent, with its ordered children.</summary>
public class Transform : Component
{
    internal Transform? parentInternal;
    internal readonly List<Transform> childrenInternal = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world = Matrix4x4.Identity;
    private bool _worldDirty = true;

    internal Transform(GameObject owner)
    {
        Attach(owner);
    }

    /// <summary>The parent transform, or null at the scene root.</summary>
    public Transform? parent
    {
        get => parentInternal;
        set => SetParent(value, true);
    }

    /// <summary>Number of children.</summary>
    public int childCount => childrenInternal.Count;

    /// <summary>Child at a sibling index.</summary>
    public Transform GetChild(int index) => childrenInternal[index];

    /// <summary>Position relative to the parent.</summary>
    public Vector3 localPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkDirty();
            OnLocalPositionChanged();
        }
    }

    /// <summary>Called after the local position was set; rect transforms keep their anchored position in step.</summary>
    protected virtual void OnLocalPositionChanged()
    {
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion localRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkDirty();
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 localScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Local rotation as Euler angles in degrees.</summary>
    public Vector3 localEulerAngles
    {
        get => Mathf.ToEuler(_localRotation);
        set => localRotation = Mathf.Euler(value);
    }

    /// <summary>World rotation as Euler angles in degrees.</summary>
    public Vector3 eulerAngles
    {
        get => Mathf.ToEuler(rotation);
        set => rotation = Mathf.Euler(value);
    }

    /// <summary>World position.</summary>
    public Vector3 position
    {
        get => WorldMatrix.Translation;
        set => localPosition = parentInternal == null ? value : parentInternal.InverseTransformPoint(value);
    }

    /// <summary>World rotation.</summary>
    public Quaternion rotation
    {
        get => parentInternal == null ? _localRotation : Quaternion.Normalize(parentInternal.rotation * _localRotation);
        set => localRotation = parentInternal == null ? value : Quaternion.Normalize(Quaternion.Inverse(parentInternal.rotation) * value);
    }

    /// <summary>Approximate world scale (product of local scales; rotations ignored).</summary>
    public Vector3 lossyScale => parentInternal == null ? _localScale : parentInternal.lossyScale * _localScale;

    /// <summary>Local-to-world matrix (row-vector convention: world = local × matrix).</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
                _world = parentInternal == null ? local : local * parentInternal.WorldMatrix;
                _worldDirty = false;
            }
            return _world;
        }
    }

    /// <summary>Local point to world point.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>World point to local point.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        return Matrix4x4.Invert(WorldMatrix, out var inv) ? Vector3.Transform(world, inv) : world - position;
    }

    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the world position, rotation and scale are kept.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, parentInternal))
        {
            return;
        }
        for (var p = newParent; p != null; p = p.parentInternal)
        {
            if (p == this)
            {
                throw new InvalidOperationException("a transform cannot become its own descendant");
            }
        }
        var scene = gameObject.Scene;
        bool wasActive = gameObject.activeInHierarchy;
        Vector3 worldPos = position;
        Quaternion worldRot = rotation;
        Vector3 worldScale = lossyScale;
        var oldParent = parentInternal;
        if (parentInternal != null)
        {
            parentInternal.childrenInternal.Remove(this);
        }
        else
        {
            scene.RemoveRoot(this);
        }
        parentInternal = newParent;
        if (newParent != null)
        {
            newParent.childrenInternal.Add(this);
        }
        else
        {
            scene.AddRoot(this);
        }
        if (worldPositionStays)
        {
            var parentScale = newParent?.lossyScale ?? Vector3.One;
            _localScale = new Vector3(SafeDiv(worldScale.X, parentScale.X), SafeDiv(worldScale.Y, parentScale.Y), SafeDiv(worldScale.Z, parentScale.Z));
            MarkDirty();
            rotation = worldRot;
            position = worldPos;
        }
        MarkDirty();
        oldParent?.OnChildrenChanged();
        newParent?.OnChildrenChanged();
        OnParentChanged(worldPositionStays);
        bool isActive = gameObject.activeInHierarchy;
        if (wasActive != isActive)
        {
            scene.OnHierarchyActiveChanged(this, isActive);
        }
    }

    /// <summary>Called after the parent changed; rect transforms placed by their anchors lay themselves out again.</summary>
    protected virtual void OnParentChanged(bool worldPositionStays)
    {
    }

    private static float SafeDiv(float a, float b) => b == 0f ? a : a / b;

    /// <summary>Index among the parent's children (or among the root objects).</summary>
    public int GetSiblingIndex()
    {
        var list = parentInternal?.childrenInternal ?? gameObject.Scene.roots;
        return list.IndexOf(this);
    }

    /// <summary>Moves this transform to a sibling index.</summary>
    public void SetSiblingIndex(int index)
    {
        var list = parentInternal?.childrenInternal ?? gameObject.Scene.roots;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        parentInternal?.OnChildrenOrderChanged();
    }

    /// <summary>Moves this transform to the front of its siblings (drawn first).</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Moves this transform to the end of its siblings (drawn last).</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Called when the children list is reordered; layout groups listen.</summary>
    protected internal virtual void OnChildrenOrderChanged()
    {
    }

    /// <summary>Called when a child is added or taken away or a child's own active flag changes; layout groups listen.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>Finds a descendant by a slash-separated path of child names, or null.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in current.childrenInternal)
            {
                if (c.gameObject.name == part && !c.IsDestroyed)
                {
                    next = c;
                    break;
                }
            }
            if (next == null)
            {
                return null;
            }
            current = next;
        }
        return current;
    }

    /// <summary>Slash-separated path of names from the scene root, for logs and tests.</summary>
    public string GetPath() => parentInternal == null ? gameObject.name : parentInternal.GetPath() + "/" + gameObject.name;

    internal void MarkDirty()
    {
        // A dirty transform always has dirty descendants, so the walk can stop here.
        if (_worldDirty)
        {
            return;
        }
        _worldDirty = true;
        foreach (var c in childrenInternal)
        {
            c.MarkDirty();
        }
    }
}
