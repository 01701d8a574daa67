using MimeKit;
using Votaris.Protocol;

namespace Votaris.Server.Accounts;

/// <summary>The key under which each kind of sign-in finds its account. The prefixes keep the kinds apart.</summary>
public static class Logins
{
    public const string EmailPrefix = "email:";

    private const int MaxEmailLength = 254;

    public static string Email(string address) => EmailPrefix + CleanEmail(address);

    /// <summary>A device's id is all that opens its guest account, so it is treated as a password.</summary>
    public static string Device(string secret) => "device:" + Secrets.Hash(secret);

    public static string Facebook(VerifiedUser user) => "facebook:" + user.Id;

    /// <summary>By id, because a user name can be given up and taken by someone else.</summary>
    public static string Twitter(VerifiedUser user) => "twitter:" + user.Id;

    /// <summary>The address as it is stored and compared: bare, and in lower case.</summary>
    public static string CleanEmail(string address)
    {
        var clean = address.Trim().ToLowerInvariant();
        var isValid = clean.Length <= MaxEmailLength
            && !clean.Any(char.IsControl)
            && MailboxAddress.TryParse(clean, out var mailbox)
            && mailbox.Domain.Contains('.')
            && (mailbox.Address == clean || mailbox.GetAddress(idnEncode: true) == clean);
        return isValid ? clean : throw new BackendException(ErrorCode.InvalidEmailAddress, "Invalid email address");
    }
}
