namespace Kavrix.Engine;

/// <summary>The selector of an automatic gearbox.</summary>
public enum TransmissionMode
{
    Drive,
    Neutral,
    Reverse,
}
