using _Project.Scripts;
using Kavrix.AdMobIntegration;

namespace Kavrix.Content;

/// <summary>What <see cref="AdScreens.Place"/> built: the consent manager, the rewarded advert and, in play, the interval advert.</summary>
public sealed record AdPlacement(AdmobManager Manager, RewardedADS Rewarded, IntervalADManager? Interval);
