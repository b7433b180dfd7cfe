using Orvane.Engine;
using Orvane.Engine.Rendering;

namespace Orvane.SCENE_MAIN;

/// <summary>One figure of the equipped ship in the hangar: an icon and its value.</summary>
public sealed class HangarMachineStat : Script
{
    public Percs.Percs _percs;
    public WorldText? _text;
    public SpriteRenderer? _spriteRenderer;

    public Percs.Percs GetPercs() => _percs;

    public void SetValueText(string text)
    {
        if (_text is not null) _text.Text = text;
    }

    public void Set(Sprite? sprite, string text)
    {
        if (_spriteRenderer is not null) _spriteRenderer.Sprite = sprite;
        SetValueText(text);
    }
}
