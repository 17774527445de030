/*
 * Fills one shared text with the currency's identifier and the refused amount, formatted in the
 * current culture.
 */
namespace Kavrix.MoneySystem;

/// <summary>The message both refused-amount exceptions carry.</summary>
internal static class InvalidMoneyValue
{
    public const string Format = "{0}: value({1}) must be greater than zero";

    public static string Message(MoneyTypeBase money, float value) => string.Format(Format, money.Identifier, value);
}
