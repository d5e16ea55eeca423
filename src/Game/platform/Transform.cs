namespace MergeStation.Platform;

/// <summary>
/// Position, rotation about the screen axis and scale of a <see cref="GameObject"/>, relative to its parent.
/// Children keep their insertion order, which is also their draw and hit-test order among equals.
/// </summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Vector3 _localEuler;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    private readonly List<Transform> _children = new();

    internal Transform(GameObject owner) => gameObject = owner;

    public GameObject gameObject { get; }
    public string name { get => gameObject.name; set => gameObject.name = value; }
    public Transform? parent => _parent;
    public int childCount => _children.Count;
    public IReadOnlyList<Transform> children => _children;
    internal List<Transform> childList => _children;
    public Transform root => _parent == null ? this : _parent.root;

    public Vector3 localPosition { get => _localPosition; set => _localPosition = value; }
    /// <summary>Euler angles in degrees; only z turns the picture (the screen axis), x and y are kept for callers that set them.</summary>
    public Vector3 localEulerAngles { get => _localEuler; set => _localEuler = value; }
    public Vector3 localScale { get => _localScale; set => _localScale = value; }

    /// <summary>Rotation about the screen axis in degrees (the z Euler angle).</summary>
    public float localRotationZ
    {
        get => _localEuler.Z;
        set => _localEuler = new Vector3(_localEuler.X, _localEuler.Y, value);
    }

    /// <summary>The z component of the local rotation quaternion (sin of half the z angle), as engines report it.</summary>
    public float localRotationQuaternionZ => MathF.Sin(_localEuler.Z * MathF.PI / 360f);

    /// <summary>2D affine transform from local to world space (x, y).</summary>
    public Matrix3x2 localToWorld
    {
        get
        {
            var local = LocalMatrix();
            return _parent == null ? local : local * _parent.localToWorld;
        }
    }

    public Matrix3x2 worldToLocal
    {
        get
        {
            Matrix3x2.Invert(localToWorld, out var inv);
            return inv;
        }
    }

    /// <summary>World position; z is the parent's world z plus the local z (depth for touch order).</summary>
    public Vector3 position
    {
        get
        {
            if (_parent == null) return _localPosition;
            var p = Vector2.Transform(new Vector2(_localPosition.X, _localPosition.Y), _parent.localToWorld);
            return new Vector3(p.X, p.Y, _parent.position.Z + _localPosition.Z * _parent.lossyScale.Z);
        }
        set
        {
            if (_parent == null) { _localPosition = value; return; }
            var p = Vector2.Transform(new Vector2(value.X, value.Y), _parent.worldToLocal);
            var pz = _parent.position.Z;
            var sz = _parent.lossyScale.Z;
            _localPosition = new Vector3(p.X, p.Y, sz == 0 ? 0 : (value.Z - pz) / sz);
        }
    }

    /// <summary>World rotation about the screen axis in degrees.</summary>
    public float rotationZ
    {
        get => _parent == null ? _localEuler.Z : _parent.rotationZ + _localEuler.Z;
        set => localRotationZ = _parent == null ? value : value - _parent.rotationZ;
    }

    /// <summary>Product of the scales up the chain (ignoring rotation shear).</summary>
    public Vector3 lossyScale => _parent == null ? _localScale : _localScale * _parent.lossyScale;

    /// <summary>Up axis in world space (the local +y direction).</summary>
    public Vector2 up
    {
        get
        {
            var a = rotationZ * MathF.PI / 180f;
            return new Vector2(-MathF.Sin(a), MathF.Cos(a));
        }
    }

    public Vector2 right
    {
        get
        {
            var a = rotationZ * MathF.PI / 180f;
            return new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        var p = Vector2.Transform(new Vector2(local.X, local.Y), localToWorld);
        return new Vector3(p.X, p.Y, position.Z + local.Z * lossyScale.Z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var p = Vector2.Transform(new Vector2(world.X, world.Y), worldToLocal);
        var s = lossyScale.Z;
        return new Vector3(p.X, p.Y, s == 0 ? 0 : (world.Z - position.Z) / s);
    }

    /// <summary>Moves by a world-space offset.</summary>
    public void Translate(Vector3 worldDelta) => position += worldDelta;

    /// <summary>Rotates about the screen axis by degrees.</summary>
    public void Rotate(float degreesZ) => localRotationZ += degreesZ;

    public Transform GetChild(int index) => _children[index];

    public int GetSiblingIndex() => _parent == null ? 0 : _parent._children.IndexOf(this);

    public void SetAsLastSibling()
    {
        if (_parent == null) return;
        _parent._children.Remove(this);
        _parent._children.Add(this);
    }

    public void SetAsFirstSibling()
    {
        if (_parent == null) return;
        _parent._children.Remove(this);
        _parent._children.Insert(0, this);
    }

    /// <summary>Finds a descendant by a slash-separated path of child names ("a/b"), first match at each level.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in current._children)
            {
                if (c.gameObject.name == part) { next = c; break; }
            }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Depth-first search of the whole subtree for a child with this name.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var c in _children)
        {
            if (c.gameObject.name == name) return c;
            var d = c.FindDeep(name);
            if (d != null) return d;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t._parent)
            if (t == other) return true;
        return false;
    }

    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the world position is kept.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        if (newParent != null && newParent.IsChildOf(this))
            throw new InvalidOperationException("A transform cannot become a child of its own descendant.");
        var worldPos = position;
        var worldRot = rotationZ;
        var wasActive = gameObject.activeInHierarchy;
        if (_parent != null) _parent._children.Remove(this);
        else gameObject.world.RemoveRoot(gameObject);
        _parent = newParent;
        if (_parent != null) _parent._children.Add(this);
        else gameObject.world.AddRoot(gameObject);
        if (worldPositionStays)
        {
            position = worldPos;
            rotationZ = worldRot;
        }
        gameObject.OnHierarchyActiveMaybeChanged(wasActive);
    }

    internal void DetachChild(Transform child) => _children.Remove(child);

    internal Matrix3x2 LocalMatrix()
    {
        var a = _localEuler.Z * MathF.PI / 180f;
        return Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
             * Matrix3x2.CreateRotation(a)
             * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
    }
}
