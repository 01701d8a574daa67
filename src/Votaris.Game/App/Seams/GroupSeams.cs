namespace Votaris.Game.App;

/// <summary>The panel of the special-interest groups.</summary>
public interface ISigPanel
{
    string? interestGroupSelected { get; }

    bool isActive { get; set; }

    void Init(CountryModel countryModel);

    void Show();

    void Hide();

    void Clear();

    void ClearIfNotSelected();

    void Select(string groupName);

    void SetVisibility(bool isVisible, bool animated, bool isInteractive);

    void EnableInteractivity();
}

/// <summary>The strip that takes the place of the header's title while a group is picked.</summary>
public interface ISigTitleBar
{
    void OnPresent(SpecialInterestGroupModel group);

    void OnHide();
}

/// <summary>The bar of the national groups.</summary>
public interface INationalGroupBar
{
    bool isActive { set; }

    bool IsDisplayed();

    void Show();

    void SetVisibility(bool isVisible);
}

/// <summary>The options menu of a match.</summary>
public interface IOptionsMenu
{
    void ShowPanel();

    void HidePanel();

    void OnFocus();
}

/// <summary>Schedules and starts debates.</summary>
public interface IDebateController
{
    bool CanScheduleDebate(CurrentLevelData levelData);

    void ScheduleDebate(Action OnComplete, Action<string> OnError);

    void StartDebate(Debate debate);
}
