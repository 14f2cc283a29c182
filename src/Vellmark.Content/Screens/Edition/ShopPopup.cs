using System.Globalization;
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>
/// The shop: advertisements to watch and gems to trade on the left, the goods bought with money on the right, which
/// stay hidden behind a note until the shop's gate opens.
/// </summary>
public static class ShopPopup
{
    public static readonly Template Template = new("Shop", Build);

    private const float ProductWidth = 560f;

    private static SceneObject Build()
    {
        var popup = new ShopUI_Popup();
        var frame = new UIFrame();
        var earned = Column(
                Subheading("Shop/Watch"),
                Product("com.wrenlo.pay1", Icons.Energy),
                Product("com.wrenlo.pay2", Icons.Gem),
                Space(8f),
                Subheading("Shop/Exchange"),
                Product("com.wrenlo.pay100", Icons.Energy),
                Product("com.wrenlo.pay101", Icons.Energy),
                Product("com.wrenlo.pay102", Icons.Energy)
            )
            .Gap(8f)
            .Align(Anchor.Top);
        var bought = Column(
                Subheading("Shop/Buy"),
                Product("com.wrenlo.pay300", Icons.Gem),
                Product("com.wrenlo.pay301", Icons.Gem),
                Product("com.wrenlo.pay302", Icons.Gem),
                Product("com.wrenlo.pay303", Icons.Gem),
                Product("com.wrenlo.pay304", Icons.Gem),
                Product("com.wrenlo.pay1000", Icons.NoAds)
            )
            .Gap(8f)
            .Align(Anchor.Top)
            .As(out SceneObject goods);
        var gated = Column(Icon(Icons.Lock, 64f).Tint(Theme.Faint), Caption("Shop/Gated").Width(ProductWidth))
            .Gap(16f)
            .Width(ProductWidth)
            .As(out SceneObject note);
        popup.ShieldGroup = [goods];

        var dialog = Dialog(
            "Shop/Title",
            Balance(),
            Row(earned, Box(ProductWidth, 520f, bought.Pin(Anchor.Top), gated.Pin(Anchor.Centre)))
                .Gap(48f)
                .Align(Anchor.Top),
            MenuButton("Menu/Back", popup.Hide)
        );
        // The tallest of the edition's pop-ups: where a large interface leaves no room it shrinks, keeping the foot
        // of the screen clear for the tips of what was bought.
        var fitted = Column(dialog).Pad(new Insets(0f, 16f, 0f, 72f)).With(new ShrinksToFit());
        return Frame("Shop", frame, fitted)
            .With(popup)
            .With(new ClosesOnCancel { close = popup.Hide })
            .With(new ShownWhile(note, () => !goods.ActiveSelf));
    }

    /// <summary>A row of the shop: the goods, and a button with the price that buys them.</summary>
    private static Widget Product(string productId, Sprite icon)
    {
        var price = Clickable(MenuButton(null).Width(200f).Named(productId), out var pay);
        var item = new IAPPayItem
        {
            PayProductID = productId,
            moneyText = price.Part<Label>(),
            payButton = pay,
        };
        return Row(
                Disc(56f, Theme.Well, Icon(icon, 36f)),
                Body().Bold().OneLine().FillWidth().Align(Anchor.Left).As(out Label name),
                price
            )
            .Named($"{productId} Row")
            .Gap(20f)
            .Pad(16f, 4f)
            .Width(ProductWidth)
            .Filled(Theme.Raised)
            .With(item)
            .Set<IAPPayItem>(each => each.nameText = name);
    }

    private static Widget Balance()
    {
        var line = new WalletLine();
        return Row(
                Pill(Icon(Icons.Gem, 32f), Number().As(out line.gems)),
                Pill(Icon(Icons.Energy, 32f), Number().As(out line.energy))
            )
            .Gap(24f)
            .With(line);
    }
}

/// <summary>The gems and the energy of the wallet, as they change.</summary>
public sealed class WalletLine : Component
{
    public Label gems = null!;
    public Label energy = null!;

    protected override void OnEnable()
    {
        EventManager.AddListener<int>(GameEvent.UpdateGems, ShowGems);
        EventManager.AddListener<int>(GameEvent.UpdateEnergy, ShowEnergy);
        ShowGems(GameDataStatic.Gem);
        ShowEnergy(GameDataStatic.Energy);
    }

    protected override void OnDisable()
    {
        EventManager.RemoveListener<int>(GameEvent.UpdateGems, ShowGems);
        EventManager.RemoveListener<int>(GameEvent.UpdateEnergy, ShowEnergy);
    }

    private void ShowGems(int amount) => gems.Text = amount.ToString(CultureInfo.InvariantCulture);

    private void ShowEnergy(int amount) =>
        energy.Text =
            $"{amount.ToString(CultureInfo.InvariantCulture)} / {GameDataStatic.EnergyMax.ToString(CultureInfo.InvariantCulture)}";
}
