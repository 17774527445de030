namespace Kavrix.RateUsSystem;

/// <summary>The player's answer to the rate-us prompt.</summary>
public enum RateUsStatus
{
    Later = 0,
    Never = 1,
    Rated = 2,
}
