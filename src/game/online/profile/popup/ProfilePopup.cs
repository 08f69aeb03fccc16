/*
 * Shows the player's details and totals, and lets the details be edited. Two PageSlots swap the
 * main area and the bottom bar, while UnlockForm and LockForm move the page in and out of editing.
 * Saving goes from ValidateEdition through CurrentUser to FinishSaving. Hide and Show carry an
 * unfinished edit over, and FillStats decides whether the form shows a queued save or the user's
 * own details. Both kept values are tied to their owner, so another player does not get to see
 * them.
 */
using nl.Orvek.Vantrel.Analytics;
using nl.Orvek.Vantrel.API.Data;
using nl.Orvek.Vantrel.Menus;
using nl.Orvek.Vantrel.UI;
using nl.Orvek.Vantrel.User;

namespace nl.Orvek.Vantrel.Online;

/// <summary>The player's own page: their details, which they can edit and save, and on a second tab their totals.</summary>
public sealed class ProfilePopup : SlidingPopup
{
    private const float _fadeDuration = 0.25f;

    /// <summary>A save that failed waits in the upload queue, and the page goes on showing it.</summary>
    private (UserData Owner, UserUpdateData Details)? _queuedSave;

    /// <summary>An edit that an error has cut short, to be taken up when the page comes back.</summary>
    private (UserData Owner, UserUpdateData Details)? _interruptedEdit;

    /// <summary>
    /// While true, FillStats leaves the form alone. Show also sets it for a restored edit, before
    /// the form is unlocked.
    /// </summary>
    private bool _isEditing;

    public required StatisticsLabels Statistics { get; init; }
    public required Label NumberTotalGamesLabel { get; init; }
    public required ProfileForm Form { get; init; }
    public required ProfileCountryFlag CountryFlag { get; init; }
    public required ProfileContentToggle ContentToggle { get; init; }
    public required CanvasGroup Tabs { get; init; }
    public required CanvasGroup AboutMeMainContent { get; init; }
    public required CanvasGroup StatsMainContent { get; init; }
    public required CanvasGroup NoStatsMainContent { get; init; }
    public required CanvasGroup AboutMeBotContent { get; init; }
    public required CanvasGroup StatsBotContent { get; init; }
    public required CanvasGroup NoStatsBotContent { get; init; }
    public required CanvasGroup EditBotContent { get; init; }
    public required CanvasGroup LogoutPopup { get; init; }

    /// <summary>Goes with the account menu's dim, as the back button belongs to the screen that it dims.</summary>
    public required CanvasGroup BackButtonShade { get; init; }
    public required KeyboardUIRaiserController RaiserController { get; init; }

    /// <summary>
    /// Made on first use, because the required groups are not yet set while the object is being
    /// constructed.
    /// </summary>
    private PageSlot MainArea => field ??= new PageSlot(AboutMeMainContent, _fadeDuration, EaseOutType);
    private PageSlot BottomBar => field ??= new PageSlot(AboutMeBotContent, _fadeDuration, EaseOutType);

    public override void Show(Action? onComplete = null)
    {
        ContentToggle.SetMyStatsInteractable();
        MainArea.JumpTo(AboutMeMainContent);
        BottomBar.JumpTo(AboutMeBotContent);
        base.Show(() =>
        {
            onComplete?.Invoke();
            // Read when this callback runs, so it takes account of an interrupted edit that is
            // restored below.
            if (_isEditing)
                UnlockForm();
        });

        // The page may still show whoever was signed in before.
        LockForm();
        // Comes after LockForm, which clears _isEditing; otherwise FillStats would skip the form.
        // The interrupted edit is then laid over these details.
        FillFromCurrentUser();
        if (OfCurrentUser(_interruptedEdit) is { } edit)
        {
            Form.Fill(edit);
            _isEditing = true;
        }
    }

    public override void Hide(Action? onComplete = null)
    {
        // Hiding the page outside an edit clears what an earlier one had kept.
        _interruptedEdit = _isEditing && CurrentUser.Exists ? (CurrentUser.UserData, Form.Read()) : null;
        CloseLogOutPopup();
        base.Hide(onComplete);
    }

    /// <summary>What the player is editing stays, as a slow answer may arrive in the middle of that.</summary>
    public void FillStats(UserData userData)
    {
        Statistics.Show(userData.ProfileStats);
        NumberTotalGamesLabel.Text = $"Based on {userData.ProfileStats?.GamesPlayed ?? 0} games.";
        // A queued save goes before the user's details, which do not contain that change yet.
        if (!_isEditing)
            Form.Fill(OfCurrentUser(_queuedSave) ?? userData.Details);
        CountryFlag.Refresh();
    }

    public void SwitchToAboutMeContent()
    {
        ContentToggle.SetMyStatsInteractable();
        MainArea.FadeTo(AboutMeMainContent);
        BottomBar.FadeTo(AboutMeBotContent);
    }

    public void SwitchToStatContent()
    {
        // A missing user or missing statistics makes this comparison false, so the page for no
        // games is shown.
        var hasPlayed = CurrentUser.UserData?.ProfileStats?.GamesPlayed > 0;
        ContentToggle.SetABoutMeInterectable();
        MainArea.FadeTo(hasPlayed ? StatsMainContent : NoStatsMainContent);
        BottomBar.FadeTo(hasPlayed ? StatsBotContent : NoStatsBotContent);
    }

    public void EnableEdition()
    {
        Log.Warning("PRESSED EDIT PROFILE");
        AnalyticsCenter.LogEvent(EventName.AccountEvents.USER_PRESSED_EDIT);
        UnlockForm();
    }

    public void CancelEdition()
    {
        RaiserController.CleanUp();
        UIEventManager.Invoke(UIEvent.ToggleUI, true);
        // Must come before the refill: with _isEditing still true, the abandoned input would stay
        // in the form.
        LockForm();
        FillFromCurrentUser();
        BottomBar.FadeTo(AboutMeBotContent);
    }

    public void ValidateEdition()
    {
        RaiserController.Lower(false);
        if (!CheckValidInput())
            return;
        // Popup input stays off from here until FinishSaving turns it on again.
        UIEventManager.Invoke(UIEvent.TogglePopupRaycast, false);
        Form.NameInputField.HideToolTip();
        var details = Form.Read();
        CurrentUser.ChangeUserProfileData(details, () => FinishSaving(details));
    }

    public bool CheckValidInput()
    {
        // The name is the one field that is checked here.
        if (Form.NameInputField.IsBlank)
            Form.NameInputField.DisplayTooltip("A name is required!");
        return !Form.NameInputField.IsBlank;
    }

    public void OpenLogOutPopup()
    {
        foreach (var group in new[] { LogoutPopup, BackButtonShade })
        {
            // A fade still running from CloseLogOutPopup would compete with the new one for the
            // alpha.
            group.Node.CancelTweens();
            (group.Alpha, group.Interactable) = (0, true);
            group.Node.SetActive(true);
            group.TweenAlpha(1, _fadeDuration).Eased(EaseOutType);
        }
    }

    public void CloseLogOutPopup()
    {
        foreach (var group in new[] { LogoutPopup, BackButtonShade })
        {
            group.Node.CancelTweens();
            group.Interactable = false;
            // The group is deactivated only after the fade, as it would otherwise vanish at once.
            group.TweenAlpha(0, _fadeDuration).Eased(EaseInType).OnComplete(() => group.Node.SetActive(false));
        }
    }

    /// <summary>
    /// Gives null when nothing was kept or when it belongs to someone other than the current user.
    /// </summary>
    private static UserUpdateData? OfCurrentUser((UserData Owner, UserUpdateData Details)? kept) =>
        kept is var (owner, details) && owner == CurrentUser.UserData ? details : null;

    private void FinishSaving(UserUpdateData details)
    {
        (_isEditing, _interruptedEdit) = (false, null);
        // Details that still differ from what was sent mean that the user does not have the change
        // yet, so it is kept for display. If they are equal, any older queued save is forgotten.
        _queuedSave = CurrentUser.UserData is { } user && user.Details != details ? (user, details) : null;
        CountryFlag.Refresh();
        UIEventManager.Invoke(UIEvent.TogglePopupRaycast, true);
        // The fields are locked at once, but the tabs only come back when LockForm runs between
        // the two fades.
        AboutMeMainContent.Interactable = false;
        BottomBar.FadeTo(AboutMeBotContent, () =>
        {
            UIEventManager.Invoke(UIEvent.ToggleUI, true);
            LockForm();
        });
    }

    private void UnlockForm()
    {
        RaiserController.Init();
        UIEventManager.Invoke(UIEvent.ToggleUI, false);
        (_isEditing, Tabs.Interactable) = (true, false);
        // The fields open once the old bar has faded out, whereas _isEditing already holds during
        // that fade.
        BottomBar.FadeTo(EditBotContent, () => AboutMeMainContent.Interactable = true);
    }

    private void LockForm()
    {
        (_isEditing, AboutMeMainContent.Interactable, Tabs.Interactable) = (false, false, true);
        Form.NameInputField.HideToolTip();
    }

    private void FillFromCurrentUser()
    {
        if (CurrentUser.Exists)
            FillStats(CurrentUser.UserData);
    }
}
