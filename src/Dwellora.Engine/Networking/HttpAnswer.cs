/*
 * Carries a finished or pending request's state to HttpDownload; Failure pairs its outcome with an
 * empty body.
 */
namespace Dwellora.Engine.Networking;

/// <summary>What a request came to.</summary>
internal sealed record HttpAnswer(HttpOutcome Outcome, byte[] Body, string Error)
{
    public static HttpAnswer Pending { get; } = new(HttpOutcome.Pending, [], "");

    public static HttpAnswer Failure(HttpOutcome outcome, string error) => new(outcome, [], error);
}
