namespace Votaris.Game.Menus;

/// <summary>A candidate's poster in a strip: portrait, name, the groups that matter most, and the running mate's face.</summary>
public sealed partial class UIChooseYourCharacterCell : ListCell<Candidate>
{
    public Candidate? candidate { get; private set; }

    public bool IsLoading { get; private set; }

    /// <summary>Keeps the art when the card scrolls away, for someone else who shows it.</summary>
    public bool doNotReleaseAssets { get; set; }

    public override void Init(Candidate data)
    {
        (candidate, button.Name) = (data, data.id);
        (candidateName.Text, partyLogo.Sprite) = (data.candidateName, data.GetPartyAssets()?.logo386);
        ShowBlank();
        ShowGroups([.. data.Bonuses, .. data.Penalties]);
    }

    public override void BecameVisible()
    {
        base.BecameVisible();
        if (!IsLoading)
            LoadAssets();
    }

    public override void BecameInvisible()
    {
        base.BecameInvisible();
        if (!doNotReleaseAssets && candidate is not null)
            CandidateArt.Of(Stage).ReleaseAssets(candidate);
        ShowBlank();
    }

    public void LoadAssets()
    {
        if (candidate is null)
            return;

        IsLoading = spinner.Active = true;
        cellImage.Load(candidate.id, completed: () =>
        {
            IsLoading = spinner.Active = false;
            cellImage.avatar.Color = SKColors.White;
        });
    }

    /// <summary>Without a running mate the face is the empty one.</summary>
    public void SetVP(Candidate? vp)
    {
        vpAvatar.Active = true;
        vpAvatar.Load(vp, "cb");
    }

    public void HideVP() => vpAvatar.Active = false;

    /// <summary>Lists what the candidate would bring to someone else's ticket, in place of the candidate's own groups.</summary>
    public void ShowEffectAsRunningMate() => ShowGroups(candidate?.VpAdjustments ?? []);

    /// <summary>Also drops a picture that is still on its way.</summary>
    private void ShowBlank()
    {
        cellImage.SetEmptyAvatar();
        (cellImage.Background, cellImage.avatar.Color) = (candidate?.PartyGradient ?? PartyAssets.Grey, blankSpriteColor);
        (IsLoading, spinner.Active) = (false, true);
    }
}
