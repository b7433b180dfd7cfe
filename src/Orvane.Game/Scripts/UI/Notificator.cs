using Orvane.Engine;

namespace UI;

/// <summary>A badge that says something is waiting to be taken.</summary>
public sealed class Notificator : Script
{
    public SceneObject _img = null!;

    public void Set(bool isActive) => _img.SetActive(isActive);
    public void Show() => _img.SetActive(true);
    public void Hide() => _img.SetActive(false);
}
