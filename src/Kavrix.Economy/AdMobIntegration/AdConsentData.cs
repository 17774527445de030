using Kavrix.Engine;
using Kavrix.QuickDatabase;

namespace Kavrix.AdMobIntegration;

/// <summary>The player's answer to the advertising consent form, kept between runs.</summary>
public sealed class AdConsentData : ScriptableDataObject, IConsentMemory
{
    public bool answered;
    public bool personalised;

    bool IConsentMemory.Answered => answered;
    bool IConsentMemory.Personalised => personalised;

    public void Remember(bool personalisedAds)
    {
        answered = true;
        personalised = personalisedAds;
        this.Save();
    }
}
