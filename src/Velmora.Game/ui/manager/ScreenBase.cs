namespace Velmora.View;

/// <summary>Base of the four main screens.</summary>
public abstract class ScreenBase : Component
{
    /// <summary>Stays false after an ordinary dialog has closed, so input must not depend on it.</summary>
    public bool canInteract { get; private set; }

    /// <summary>Builds the content. It runs at every rebuild, also on a screen that already existed.</summary>
    public abstract void Initialize();

    public virtual void OnScreenEnter() => canInteract = true;

    public virtual void OnScreenExit() => canInteract = false;

    /// <summary>A dialog opened over the screen.</summary>
    public virtual void OnObscured() => canInteract = false;

    /// <summary>The last full-screen dialog closed.</summary>
    public virtual void OnUnobscured() => canInteract = true;

    public virtual void OnChapterChanged()
    {
    }
}
