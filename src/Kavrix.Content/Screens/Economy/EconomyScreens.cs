/*
 * Assembles the economy widgets from Kit's boxes, rows and labels, then attaches the money,
 * purchase and upgrade components that drive them. Those components push formatted text through
 * update events, and the handlers here copy it into the visible labels. Purchase boxes and level
 * locks share one shape: Item makes the titled frame, Row makes one strip per state, and the
 * component added last receives both strips as its state panels. AddTo sets up a canvas with the
 * balance and the dialog, while boxes and locks are built separately for a given parent.
 */
using System.Numerics;
using Brastica.SoundPlayers;
using Kavrix.EconomyUI;
using Kavrix.Engine;
using Kavrix.MoneySystem;
using Kavrix.PurchaseSystem;
using Kavrix.UpgradeSystem;
using Kavrix.UpgradeSystem.LockSystem;
using Kavrix.VantorAnimation;

namespace Kavrix.Content;

/// <summary>
/// The economy's pieces of the themed kit: the balance display, purchase boxes, level locks and the
/// not-enough-money dialog.
/// </summary>
public static class EconomyScreens
{
    public const float BalanceWidth = 320;
    public const float BoxWidth = 560;

    /// <summary>Puts the balance in the top right corner of a canvas and adds the not-enough-money dialog.</summary>
    public static void AddTo(SceneObject canvas)
    {
        // Reading Current creates this start's assets if nothing has asked for them yet, so no
        // earlier set-up call is needed.
        Balance(canvas, EconomyAssets.Current.Dollar);
        NotEnoughMoneyDialog(canvas);
    }

    /// <summary>
    /// A pill with the coin and the balance, which flashes in the accent and chimes whenever the balance changes.
    /// </summary>
    public static Text Balance(SceneObject canvas, MoneyType money, Dock dock = Dock.TopRight)
    {
        var pill = Kit.Box(canvas, "Balance", dock, new Vector2(BalanceWidth, Theme.ControlHeight),
            new Vector2(6 * Theme.Unit, 5 * Theme.Unit));
        // Half the control height as radius gives fully round ends; the pill only displays, so it
        // lets pointers through.
        pill.Add(new RoundedBox { color = Theme.Panel, cornerRadius = Theme.ControlHeight / 2, raycastTarget = false });
        var line = Kit.Line(pill, 2 * Theme.Unit, Alignment.MiddleRight);
        line.childForceExpandHeight = false;
        line.padding = new Padding(3 * Theme.Unit, 3 * Theme.Unit, 0, 0);
        CurrencyIcon(pill, money);
        // Starts blank; the amount arrives through the value component's OnUpdate below, already
        // carrying the currency symbol as its suffix.
        var text = Kit.Literal(pill, "Amount", "", Theme.BodySize, alignment: Alignment.MiddleRight, bold: true);
        var value = pill.Add(new MoneyValueComponent { moneyType = money, suffix = " " + money.Symbol });
        value.OnUpdate += amount => text.Value = amount;
        // Runs on unscaled time, so the flash still plays when the game's time scale is zero.
        var flash = pill.Add(new VantorAnimator { timeScale = AnimationTimeScale.unscaledDeltaTime });
        // The second animation's delay equals the first one's duration, so the fade back starts
        // just as the accent is reached. With a transition of T, the colour rises for T/2 and
        // returns over 2T, 2.5T in all. Change the delay and the first duration together, or the
        // two will overlap or leave a pause.
        flash.animations.animations =
        [
            new Text_ColorAnimation { text = text, color = Theme.Accent, Duration = Theme.Transition / 2 },
            new Text_ColorAnimation
            {
                text = text,
                color = Theme.TextPrimary,
                Delay = Theme.Transition / 2,
                Duration = Theme.Transition * 2,
            },
        ];
        // Ties the flash to this currency's changes; the animator only holds the animations, and
        // the sound player below handles the chime separately.
        pill.Add(new MoneyChangeAnimation { moneyType = money, animator = flash });
        pill.Add(new MoneySoundPlayer { audioMoney = GameAudio.Current.MoneyChime, typeMoney = money });
        return text;
    }

    /// <summary>
    /// A box selling one item: its name, then either its price with a buy button or the word that it is owned.
    /// </summary>
    public static PurchaseBox PurchaseBox(SceneObject parent, string nameKey, PurchaserObject purchaser,
        MoneyType money)
    {
        // Both state rows are built up front and handed to the PurchaseBox component as its two
        // panels, so buying needs no rebuilding. The purchaser must already have its purchasable
        // object set, because it is read once here.
        var box = Item(parent, nameKey, "Purchase box");
        var forSale = Row(box, "For sale");
        CurrencyIcon(forSale, money);
        var price = Kit.Literal(forSale, "Price", "", Theme.BodySize, bold: true);
        var priceText = forSale.Add(new PurchasePriceComponent { suffix = " " + money.Symbol });
        priceText.OnUpdate += value => price.Value = value;
        var buy = Kit.Button(forSale, "economy.buy", primary: true);
        // Without flexible width the button keeps its preferred 26 units instead of sharing the
        // row's spare space. Kit.Button has to supply the LayoutElement, as its absence is not
        // handled here.
        buy.sceneObject.GetComponent<LayoutElement>()!.flexibleWidth = 0;
        buy.sceneObject.GetComponent<LayoutElement>()!.preferredWidth = 26 * Theme.Unit;
        var purchaseButton = buy.sceneObject.Add(new PurchaseButton());
        var owned = Row(box, "Owned");
        Kit.Icon(owned, Icons.Check, Theme.Positive, Theme.ControlHeight * 0.5f);
        Kit.Label(owned, "economy.owned", Theme.BodySize, Theme.Positive, bold: true);
        // Added after the rows, price text and button exist, as it takes references to them. Price
        // and button are each paired with the same currency, so the box sells in that one only.
        return box.Add(new PurchaseBox
        {
            purchaserObject = purchaser,
            purchasableObject = purchaser.purchasableObject,
            purchasedStatePanel = owned,
            notPurchasedStatePanel = forSale,
            purchaseButtons = [new PurchaseButtonData { money = money, button = purchaseButton }],
            priceTexts = [new PriceTextData { money = money, text = priceText }],
        });
    }

    /// <summary>A box that shows its content's name once unlocked, and the level it unlocks at until then.</summary>
    public static UpgradeBasedLockBox LevelLock(SceneObject parent, string nameKey, UpgradeBasedLockData lockData)
    {
        var box = Item(parent, nameKey, "Level lock");
        var locked = Row(box, "Locked");
        var format = Kit.Label(locked, "economy.locked", Theme.BodySize, Theme.TextSecondary);
        // The label serves twice: its localised text supplies the format, and the handler below
        // then replaces its shown value with the finished sentence. The label must therefore be
        // created first and carry a LocalizedText.
        var unlockText = locked.Add(new UnlockLevelText
        {
            textFormat = format.GetComponent<LocalizedText>()!.text,
        });
        unlockText.OnTextUpdate += value => format.Value = value;
        var unlocked = Row(box, "Unlocked");
        Kit.Icon(unlocked, Icons.Check, Theme.Positive, Theme.ControlHeight * 0.5f);
        Kit.Label(unlocked, "economy.unlocked", Theme.BodySize, Theme.Positive, bold: true);
        return box.Add(new UpgradeBasedLockBox
        {
            lockData = lockData,
            lockedStatePanel = locked,
            unlockedStatePanel = unlocked,
            unlockTexts = [unlockText],
        });
    }

    /// <summary>The dialog a purchase opens when the balance is short of the price; its button closes it.</summary>
    public static UINotEnoughMoneyDialog NotEnoughMoneyDialog(SceneObject canvas)
    {
        // The zero height is only a starting size for the dialog's panel; the width is fixed at
        // 720.
        var (element, panel) = KitScreens.Dialog(canvas, "Not enough money", "economy.notEnough.title",
            new Vector2(720, 0));
        Kit.Label(panel, "economy.notEnough.body", Theme.BodySize, Theme.TextSecondary, height: 10 * Theme.Unit);
        // The component sits on the canvas rather than on the element it controls. It must exist
        // before the button, whose click handler is its Hide method.
        var dialog = canvas.Add(new UINotEnoughMoneyDialog { element = element });
        Kit.Button(panel, "economy.notEnough.ok", primary: true).OnClick += dialog.Hide;
        return dialog;
    }

    /// <summary>
    /// Shows the stock coin at once and swaps it when the money component reports a sprite; a null
    /// sprite leaves the current icon in place.
    /// </summary>
    private static void CurrencyIcon(SceneObject parent, MoneyType money)
    {
        var icon = Kit.Icon(parent, Icons.Coin, Theme.Accent, Theme.ControlHeight * 0.5f);
        icon.sceneObject.Add(new MoneyIconComponent { moneyType = money }).OnUpdate += sprite =>
        {
            if (sprite != null) icon.sprite = sprite;
        };
    }

    /// <summary>
    /// Makes the raised frame with its heading; rows added later stack beneath it in the column.
    /// The height starts at zero and the size fitter grows it to the content, so callers never set
    /// it. The name is the scene object's, while nameKey is the localised heading.
    /// </summary>
    private static SceneObject Item(SceneObject parent, string nameKey, string name)
    {
        var box = parent.Child(name);
        box.Add(new RectTransform { SizeDelta = new Vector2(BoxWidth, 0) });
        box.Add(new RoundedBox { color = Theme.PanelRaised, cornerRadius = Theme.ControlRadius });
        box.Add(new LayoutElement { preferredWidth = BoxWidth, flexibleWidth = 1 });
        Kit.Column(box, 3 * Theme.Unit, 2 * Theme.Unit);
        box.Add(new ContentSizeFitter { verticalFit = FitMode.PreferredSize });
        Kit.Label(box, nameKey, Theme.HeadingSize, bold: true, height: 6 * Theme.Unit);
        return box;
    }

    /// <summary>
    /// Makes one full-width strip of control height. Children keep their own height instead of
    /// being stretched, so icons and buttons are not distorted.
    /// </summary>
    private static SceneObject Row(SceneObject box, string name)
    {
        var row = box.Child(name);
        row.Add(new RectTransform());
        row.Add(new LayoutElement { preferredHeight = Theme.ControlHeight, flexibleWidth = 1 });
        Kit.Line(row, 2 * Theme.Unit).childForceExpandHeight = false;
        return row;
    }
}
