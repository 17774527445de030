namespace Kavrix.Engine;

/// <summary>Where the offline consent library keeps the player's answer between runs.</summary>
public interface IConsentMemory
{
    /// <summary>Whether the player has answered the consent form in this or an earlier run.</summary>
    bool Answered { get; }

    /// <summary>The answer: true when the player agreed to personalised adverts.</summary>
    bool Personalised { get; }

    void Remember(bool personalised);
}

/// <summary>Consent kept only for the run, when nothing better is given.</summary>
public sealed class RunConsentMemory : IConsentMemory
{
    public bool Answered { get; private set; }
    public bool Personalised { get; private set; }

    public void Remember(bool personalised)
    {
        Answered = true;
        Personalised = personalised;
    }
}
