namespace Votaris.Game.UI;

/// <summary>One widget's wish for a candidate's art. Only the latest wish is answered, so a late picture never shows.</summary>
public sealed class CandidateRequest : Component
{
    private (Candidate Candidate, Action<CandidateAssets> Show)? early;
    private int latest;

    /// <summary>May be called before the widget is on a stage.</summary>
    public void Ask(Candidate candidate, Action<CandidateAssets> show)
    {
        Cancel();
        if (!IsOnStage)
        {
            early = (candidate, show);
            return;
        }

        int number = latest;
        CandidateArt.Of(Stage).Assets(candidate, assets =>
        {
            if (number == latest)
                show(assets);
        });
    }

    public void Cancel() => (early, latest) = (null, latest + 1);

    protected override void OnCreate()
    {
        if (early is var (candidate, show))
            Ask(candidate, show);
    }
}
