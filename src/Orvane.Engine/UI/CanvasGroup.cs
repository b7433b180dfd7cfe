namespace Orvane.Engine.UI;

/// <summary>Fades a whole subtree and can make it ignore the pointer or its widgets inert.</summary>
public sealed class CanvasGroup : Behaviour
{
    float _alpha = 1f;

    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }
    /// <summary>When false nothing in the subtree takes pointer hits (they fall through to what lies under).</summary>
    public bool BlocksPointer { get; set; } = true;
    /// <summary>When false the selectables in the subtree do not react.</summary>
    public bool Interactable { get; set; } = true;
}
