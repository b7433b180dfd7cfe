using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Tweening;

namespace Orvane.Enemies.Boss01.Scripts;

/// <summary>The look of a boss's shield: three layers that fade in when it rises and vanish at once when it breaks.</summary>
public sealed class EnemyShieldView : Script
{
    /// <summary>The colour the layers are faded by.</summary>
    public const string ColorProperty = Material.MainColor;

    static readonly Color Shown = new(0.5f, 0.5f, 0.5f, 0.5f);
    static readonly Color Cleared = new(0f, 0f, 0f, 0f);

    public Renderer? targetRenderer;
    public Renderer? targetRenderer2;
    public Renderer? targetRenderer3;
    public Material? material1;
    public Material? material2;
    public Material? material3;
    public float fadeDuration = 0.8f;
    public bool materialsCached;

    public void Show()
    {
        if (!materialsCached)
        {
            material1 = targetRenderer?.Material;
            material2 = targetRenderer2?.Material;
            material3 = targetRenderer3?.Material;
            materialsCached = true;
        }
        CompleteFades();
        FadeIn(material1);
        FadeIn(material2);
        FadeIn(material3);
    }

    public void Hide()
    {
        CompleteFades();
        material1?.SetColor(ColorProperty, Cleared);
        material2?.SetColor(ColorProperty, Cleared);
        material3?.SetColor(ColorProperty, Cleared);
    }

    void CompleteFades()
    {
        if (material1 is not null) Tweens.Complete(material1);
        if (material2 is not null) Tweens.Complete(material2);
        if (material3 is not null) Tweens.Complete(material3);
    }

    void FadeIn(Material? m)
    {
        if (m is null || !IsAlive || IsDestroying) return;
        Tweens.To(() => m.GetColor(ColorProperty), c => m.SetColor(ColorProperty, c), Shown, fadeDuration)
            .SetEase(Ease.OutBack).SetTarget(m).LinkTo(Object);
    }
}
