namespace Kavrix.MoneySystem;

/// <summary>Hears a balance change: the balance before and after it.</summary>
public delegate void MoneyChangeHandler(float oldValue, float newValue);
