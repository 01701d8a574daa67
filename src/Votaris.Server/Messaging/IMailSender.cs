namespace Votaris.Server.Messaging;

/// <summary>Sends a plain-text mail.</summary>
public interface IMailSender
{
    /// <exception cref="Protocol.BackendException">The mail was not taken.</exception>
    Task Send(string to, string subject, string text);
}
