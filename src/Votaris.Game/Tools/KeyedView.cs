namespace Votaris.Game.Tools;

/// <summary>A developers' view that hears the keys that no control took, so a key typed into a text box never reaches it.</summary>
public abstract class KeyedView(int depth) : UIView(depth)
{
    protected abstract void OnUnhandledKey(KeyPress press);

    protected override void OnCreate()
    {
        base.OnCreate();
        Stage.Input.UnhandledKey += OnUnhandledKey;
    }

    protected override void OnDestroy()
    {
        Stage.Input.UnhandledKey -= OnUnhandledKey;
        base.OnDestroy();
    }
}
