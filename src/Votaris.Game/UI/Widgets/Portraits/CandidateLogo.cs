namespace Votaris.Game.UI;

/// <summary>A campaign's logo, which carries the candidate's name. It reads down to a width of about 130.</summary>
public sealed class CandidateLogo : Picture
{
    private readonly CandidateRequest request;

    public CandidateLogo(float width = 360)
    {
        Size = new Vector2(width, width * 140 / 360);
        request = Attach(new CandidateRequest());
    }

    public void Load(Candidate? candidate)
    {
        Sprite = null;
        request.Cancel();
        if (candidate is not null)
            request.Ask(candidate, assets => Sprite = assets.candidateLogo);
    }
}
