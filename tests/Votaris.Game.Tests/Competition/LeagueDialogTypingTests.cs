namespace Votaris.Game.Tests.Competition;

/// <summary>At a keyboard, the league dialogs take the typing again after a refusal that leaves them open.</summary>
public sealed class LeagueDialogTypingTests : IDisposable
{
    private const string Name = "Swing Voters";
    private const string Code = "open-sesame";

    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_refused_name_or_code_is_typed_again_without_a_click()
    {
        var (ann, bob) = (server.Player("Ann"), server.Player("Bob"));
        ann.OpenLeagues();
        ann.Click("New league");
        ann.Settle();
        TypeBoth(ann, "SV", Code);
        ann.Answer("OK", "League creating error");
        ann.Settle();
        TypeBoth(ann, Name, Code);
        ann.WaitFor("Open league");

        bob.OpenLeagues();
        bob.Click("Join league");
        bob.Settle();
        TypeBoth(bob, Name, "ope");
        bob.Answer("OK", "Joining league error");
        bob.Settle();
        TypeBoth(bob, Name, Code);
        bob.WaitFor("Welcome to the league");
    }

    /// <summary>Types over the name, goes on to the code with Enter, types over it, and sends the form with Enter.</summary>
    private static void TypeBoth(GameDriver game, string name, string code)
    {
        game.Type(name);
        game.Press(Key.Enter);
        game.Type(code);
        game.Press(Key.Enter);
        game.FinishCalls();
    }
}
