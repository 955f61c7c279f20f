namespace Velmora.Engine;

/// <summary>A consent question in the platform's own dress.</summary>
public interface INativeConsent
{
    /// <param name="publisherId">Whose ads the consent is for.</param>
    /// <param name="privacyLink">The page that the question offers to open.</param>
    /// <param name="testMode">Asks every time, even when an answer is known.</param>
    /// <param name="deviceHash">Names the machine for which an answer is remembered.</param>
    void setPubID_policyLink(string publisherId, string privacyLink, bool testMode, string deviceHash);

    /// <summary>Answers "true" or "false".</summary>
    void CheckUserConsent(Action<string> answer);
}
