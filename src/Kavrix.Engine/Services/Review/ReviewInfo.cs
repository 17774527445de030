namespace Kavrix.Engine;

/// <summary>What a review request hands to the launch that follows it.</summary>
public sealed class ReviewInfo(int requestNumber)
{
    public int RequestNumber { get; } = requestNumber;
}
