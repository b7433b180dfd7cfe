using Orvane.Engine;

namespace Orvane.SCENE_FLY;

/// <summary>Holds the perk dialog's template and can open it under itself.</summary>
public sealed class DialogsController : Script
{
    public Template? dialogPerks;

    public void ShowPerksDialog()
    {
        if (dialogPerks is not null) Instantiate(dialogPerks, Transform);
    }
}
