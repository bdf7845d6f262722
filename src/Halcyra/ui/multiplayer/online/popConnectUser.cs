/*
 * Shows one account form whose fields and buttons follow the handler's connectType, and sends the
 * request that belongs to it. A button copies the typed texts to the handler, gets the post from
 * AccountConnection, clears the reply state and starts the post without awaiting it. OnFrame then
 * polls: a raised updateConnectScreen rewords the dialog through Refresh, while a failed request
 * changes only the message line. The opener sets connectType and loadScreenOnce beforehand, as
 * popAccountMoved does.
 */
using Halcyra.Engine;
using Halcyra.Localisation;
using Halcyra.Media;
using Halcyra.Net;
using Halcyra.Protocol;
using Halcyra.UI.Flow;
using Halcyra.UI.Framework;

namespace Halcyra.UI.Multiplayer;

/// <summary>
/// The account dialog: e-mail, password and code fields as the action needs them, a connect and a load button,
/// and the outcome of the last reply on one line. A service that cannot be reached is said on that line; the
/// button can be pressed again. Loading an account makes the online start sign in again with it.
/// </summary>
public sealed class popConnectUser : Screen
{
    /// <summary>The texts are refreshed at the next showing.</summary>
    public static bool loadScreenOnce;

    private DialogBox? box;
    private Label? messageAccount;
    private TextInput? emailInputField, passwordInputField, codeInputField;
    private Button? loadDataButton, connectDataButton, close;
    /// <summary>The request a button sent last, to tell a failed connection.</summary>
    private Request? asked;

    /// <summary>
    /// Keyed by connectType. Send indexes it directly, so an action for which
    /// AccountConnection.Request returns a post needs an entry here; without one the lookup throws
    /// before the post starts.
    /// </summary>
    private static readonly Dictionary<int, Request> Requests = new()
    {
        [AccountConnection.Connect] = Request.AccountConnect,
        [AccountConnection.Load] = Request.AccountLoad,
        [AccountConnection.AskCode] = Request.ForgotStep1,
        [AccountConnection.SendCode] = Request.ForgotStep2,
    };

    protected override string SpokenTitle => box is null ? "" : box.Title.Text;

    protected override Widget Build()
    {
        box = new DialogBox();
        emailInputField = new TextInput { Name = "emailInputField" };
        passwordInputField = new TextInput { Name = "passwordInputField", Masked = true };
        codeInputField = new TextInput { Name = "codeInputField" };
        messageAccount = new Label("", TextStyle.Strong) { Name = "messageAccount" };
        box.Fields.AddRange([emailInputField, passwordInputField, codeInputField, messageAccount]);
        close = box.Answer(new Button("", goBackButton) { Name = "close", MinWidth = 240 });
        loadDataButton = box.Answer(new Button("", LoadData, ButtonKind.Primary) { Name = "loadDataButton", MinWidth = 300 });
        connectDataButton = box.Answer(new Button("", ConnectData, ButtonKind.Primary) { Name = "connectDataButton", MinWidth = 300 });
        return box;
    }

    /// <summary>
    /// Each showing starts with empty fields, and asked is dropped so that a request from an
    /// earlier visit is not reported as failed on this one.
    /// </summary>
    protected internal override void OnShow()
    {
        emailInputField!.Text = passwordInputField!.Text = codeInputField!.Text = "";
        asked = null;
        if (loadScreenOnce)
        {
            loadScreenOnce = false;
            ReloadOnce = true;
        }
    }

    protected override void Refresh(LanguageData text)
    {
        var k = Handler;
        var action = k.connectType;
        // The form is worked out from the handler's state, so connectType must be set before the
        // texts are refreshed.
        var form = AccountConnection.Show(k, text);
        box!.Title.Text = T(form.Title);
        messageAccount!.Text = T(form.Outcome);
        connectDataButton!.Text = T(form.ConnectCaption);
        loadDataButton!.Text = T(text._accountdata10);
        close!.Text = T(text._close);
        close.SpokenLabel = T(text._BACK);
        emailInputField!.Hint = T(text._accountdata7);
        passwordInputField!.Hint = T(text._accountdata8);
        codeInputField!.Hint = T(text._accountdata22);
        (emailInputField.Visible, passwordInputField.Visible, codeInputField.Visible) = (form.Email, form.Password, form.Code);
        (loadDataButton.Visible, connectDataButton.Visible) = (form.LoadButton, form.ConnectButton);
        box.Message.Visible = false;
        // A loaded account is another player: the online start signs in with it.
        if (action == AccountConnection.Load && k.connectDataStatus == 1)
            showGameStartMultiPlayerOnlineScreen.SignInAgain();
    }

    protected internal override void OnFrame()
    {
        var k = Handler;
        // A reply is taken before the failure check, and clearing asked keeps that check from
        // later writing over the outcome Refresh has shown.
        if (k.updateConnectScreen)
        {
            k.updateConnectScreen = false;
            asked = null;
            ReloadOnce = true;
            language.updateScreenLanguage();
            return;
        }
        // A request counts as unreached once it is no longer pending and has failed. Clearing
        // asked writes the line once rather than on every frame, until a button sends again.
        if (asked is { } request && !k.Web.IsPending(request) && k.Web.Failed(request))
        {
            asked = null;
            messageAccount!.Text = T(MessageTexts.Of(OnlineListScreen<object>.NoConnection, Language.getLanguageText()) ?? "");
        }
    }

    private void Copy()
    {
        var k = Handler;
        k.connectedEmail = emailInputField!.Text;
        k.connectedPassword = passwordInputField!.Text;
        k.connectedCode = codeInputField!.Text;
    }

    /// <summary>
    /// AccountConnection.Request is given the handler and the button but not the texts, so Copy has
    /// to run first. When it returns null nothing is posted, and the reply state and asked stay as
    /// they were.
    /// </summary>
    private void Send(bool loadButton)
    {
        Copy();
        var k = Handler;
        if (AccountConnection.Request(k, loadButton) is not { } post)
            return;
        // Reset before the post starts, so that the outcome of an earlier request is not taken for
        // the answer to this one.
        k.connectDataStatus = 0;
        k.updateConnectScreen = false;
        asked = Requests[k.connectType];
        _ = post();
    }

    public void ConnectData() => Send(loadButton: false);

    public void LoadData() => Send(loadButton: true);

    public void goBackButton()
    {
        SoundManager.StopSound();
        OpenScreenNamed("showGameMultiplayerOnlineSettings");
    }

    protected internal override void Back() => goBackButton();
}
