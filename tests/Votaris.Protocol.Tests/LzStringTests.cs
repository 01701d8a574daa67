/*
 * Checks the LZ-string Base64 coder in both directions against stored vectors, and checks that
 * decompression refuses oversized or damaged input with a definite exception type. The vectors are
 * read from a JSON file beside the test assembly; the theory receives only their names and looks
 * each one up again.
 */
namespace Votaris.Protocol.Tests;

public sealed class LzStringTests
{
    // Written by tools/lz-string-vectors.mjs.
    private static readonly Vector[] Vectors =
        ProtocolJson.Read<Vector[]>(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "lz-string-vectors.json")))!;

    public static TheoryData<string> Names => [.. Vectors.Select(vector => vector.Name)];

    [Theory, MemberData(nameof(Names))]
    public void Both_directions_agree_with_the_published_coder(string name)
    {
        var vector = Vectors.Single(vector => vector.Name == name);

        Assert.Equal(vector.Compressed, LzString.CompressToBase64(vector.Text));
        Assert.Equal(vector.Text, LzString.DecompressFromBase64(vector.Compressed));
    }

    [Fact]
    public void A_small_input_cannot_grow_beyond_the_limit()
    {
        // A run of one letter packs a million characters into at most 3000, so input length says
        // little about output length. The limit is inclusive: 1,000,000 passes and 999,999 throws.
        var bomb = LzString.CompressToBase64(new string('a', 1_000_000));

        Assert.InRange(bomb.Length, 1, 3000);
        Assert.Equal(1_000_000, LzString.DecompressFromBase64(bomb, maxLength: 1_000_000).Length);
        Assert.Throws<CompressedTextTooLongException>(() => LzString.DecompressFromBase64(bomb, maxLength: 999_999));
    }

    [Fact]
    public void A_cut_off_or_foreign_text_is_refused_and_not_half_read()
    {
        var whole = Vectors.Single(vector => vector.Name == "ascii").Compressed;

        string[] damaged = ["", "{\"MapId\":1}", whole[..(whole.Length / 2)], whole.Insert(9, "!")];

        Assert.All(damaged, text => Assert.Throws<FormatException>(() => LzString.DecompressFromBase64(text)));
    }

    [Fact]
    public void Random_digits_fail_only_as_damaged_input()
    {
        var random = new Random(7);
        for (var i = 0; i < 3000; i++)
        {
            // The upper bound of Next is exclusive, giving 1 to 59 bytes; the fixed seed repeats
            // the same inputs on each run.
            var bytes = new byte[random.Next(1, 60)];
            random.NextBytes(bytes);

            var failure = Record.Exception(() => LzString.DecompressFromBase64(Convert.ToBase64String(bytes)));

            // Null is accepted because random digits may happen to form a readable text.
            Assert.True(failure is null or FormatException, failure?.ToString());
        }
    }

    private sealed record Vector(string Name, string Text, string Compressed);
}
