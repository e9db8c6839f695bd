/// <summary>The handle of one pooled instance.</summary>
public sealed class PoolItemContainer
{
    private readonly PoolGroup _group;
    private readonly SceneObject? _gameobject;
    private readonly Vector3 _originalPosition;
    private readonly Vector3 _originalScale;
    private readonly float _originalRotation;

    public PoolItemContainer(PoolGroup group, string name, ePath path)
    {
        _group = group;
        _gameobject = Global.ResourceMgr.CreatePrefabResource(name, path)?.Template?.Instantiate(group.container);
        if (_gameobject is null)
            return;

        _originalPosition = _gameobject.LocalPosition;
        _originalScale = _gameobject.LocalScale;
        _originalRotation = _gameobject.LocalRotation;
        _gameobject.IsActive = false;
    }

    /// <summary>
    /// The instance, active and placed as in its template; none when the template is missing or the instance was destroyed.
    /// Its animation, children and colours are as the last user left them.
    /// </summary>
    public SceneObject? GetItem()
    {
        if (!_gameobject.IsAlive())
            return null;

        _gameobject.LocalPosition = _originalPosition;
        _gameobject.LocalScale = _originalScale;
        _gameobject.LocalRotation = _originalRotation;
        _gameobject.IsActive = true;
        return _gameobject;
    }

    public void Release()
    {
        if (_gameobject.IsAlive())
        {
            _gameobject.IsActive = false;
            if (_group.container.IsAlive())
                _gameobject.SetParent(_group.container, keepWorld: false);
            else
                _gameobject.Destroy();
        }

        _group.ReleaseItem(this);
    }
}
