namespace MakeoverAtelier.Platform;

/// <summary>A component that can be switched on and off by itself.</summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    /// <summary>The component's own switch; it acts only while enabled and its object is active in the hierarchy.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            bool was = isActiveAndEnabled;
            _enabled = value;
            if (was != isActiveAndEnabled)
            {
                gameObject.Scene.OnBehaviourSwitched(this, isActiveAndEnabled);
            }
        }
    }

    /// <summary>True while enabled and the object is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => _enabled && !IsDestroyed && gameObject.activeInHierarchy;
}
