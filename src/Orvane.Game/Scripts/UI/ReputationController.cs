using System.Globalization;
using Orvane;
using Orvane.Engine;
using Orvane.Engine.UI;
using Utils;

namespace UI;

/// <summary>The player's reputation as a label; it follows language changes, and new reputation shows at the next scene.</summary>
public sealed class ReputationController : Script
{
    /// <summary>"{0}" takes the reputation value.</summary>
    public const string ReputationTerm = GameTerms.Reputation;

    public Label _text = null!;
    public SceneObject? _obj;

    protected override void OnStart()
    {
        Refresh();
        Messenger.AddListener(MessengerKey.ChangeTranslate, Refresh);
    }

    protected override void OnDestroy() => Messenger.RemoveListener(MessengerKey.ChangeTranslate, Refresh);

    public void Refresh()
    {
        if (Context.instance.Alive()) Set(Context.instance.reputationService.GetReputation());
    }

    public void Set(float percent) => _text.Text = TextUtils.FormatTerm(ReputationTerm, percent.ToString(CultureInfo.InvariantCulture));

    public void Hide() => _obj?.SetActive(false);
    public void Show() => _obj?.SetActive(true);
}
