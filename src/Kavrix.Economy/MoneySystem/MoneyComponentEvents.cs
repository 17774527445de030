using Kavrix.Engine;

namespace Kavrix.MoneySystem;

/// <summary>Hears a currency's icon, handed over when a money icon component is enabled.</summary>
public delegate void MoneyIconEvent(Sprite? icon);

/// <summary>Hears a currency's balance written as text.</summary>
public delegate void MoneyValueEvent(string value);
