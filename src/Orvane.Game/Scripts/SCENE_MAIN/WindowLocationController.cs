/*
 * Fills up to three labels with the selected place's texts and passes the return button on to two
 * callbacks set from outside. Texts are refreshed at each enable once the hub is initialized; a
 * place change while the card is open needs its own RefreshTexts call.
 */
using Orvane.Engine;
using Orvane.Engine.UI;

namespace Orvane.SCENE_MAIN;

using Dialog = GameTexts.Dialog;

/// <summary>The card of the selected place: its name, what it is, and what a trader should know there.</summary>
public sealed class WindowLocationController : Script
{
    public Label? _txtLocationName;
    public Label? _txtInfo;
    public Label? _txtAdditionalInfo;
    public Button? _btnReturn;
    /// <summary>Placed before both description texts.</summary>
    public readonly string textPrefix = "";

    Action? closeCallback;
    Action? returnCallback;

    public void SetCloseCallback(Action? callback) => closeCallback = callback;
    public void SetReturnCallback(Action? callback) => returnCallback = callback;

    protected override void OnEnable()
    {
        if (Context.instance.Alive() && Context.instance.isInitialized) RefreshTexts();
    }

    protected override void OnStart() => _btnReturn?.OnClick.AddListener(Return);

    void Return()
    {
        // The return callback runs first; if it throws, the close callback is not reached.
        returnCallback?.Invoke();
        closeCallback?.Invoke();
    }

    public void RefreshTexts()
    {
        // The place's number is an offset into three blocks of dialog ids: 3 reads 23, 33 and 43.
        // Blocks are ten apart, so values above 9 would run into the next.
        var n = (int)Context.GetSelectedPlace();
        if (_txtLocationName is { } name) name.Text = GameTexts.GetText((Dialog)(20 + n));
        if (_txtInfo is { } info) info.Text = textPrefix + GameTexts.GetText((Dialog)(30 + n));
        if (_txtAdditionalInfo is { } more) more.Text = textPrefix + GameTexts.GetText((Dialog)(40 + n));
    }
}
