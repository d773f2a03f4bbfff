using Quorlix.Services;

namespace Quorlix.Look;

// Buttons are silent: what a press sounds like depends on its outcome, which only its handler knows.
public static partial class Widgets
{
    const float ButtonWidth = 240;
    const float ButtonHeight = 80;

    static readonly Color DisabledTint = new(0.8f, 0.8f, 0.72f, 0.7f);

    /// <summary>A long button with a word, and perhaps a picture. With no rank it is stone if Escape presses it, else azure.</summary>
    public static Node Button(
        Phrase text, Action? action, Shortcut shortcut = Shortcut.None, Rank? rank = null,
        float width = ButtonWidth, float height = ButtonHeight, Picture? icon = null)
    {
        rank ??= shortcut == Shortcut.Back ? Rank.Stone : Rank.Main;
        var iconSize = icon is null ? 0 : height * 0.56f;
        var margin = height * 0.27f;
        var lettering = rank.Lettering with { Size = height * 0.43f };
        return Button(rank, width, height, action, shortcut,
            icon is { } picture ? Icon(picture, iconSize).Named("Icon").At(Anchors.Left, margin + iconSize / 2, 0) : null,
            Text(text, lettering, width - 2 * margin - iconSize - 6, height * 0.6f).At(iconSize / 2, 0));
    }

    /// <summary>A long button with anything on it, such as a price.</summary>
    public static Node Button(Rank rank, float width, float height, Action? action, Shortcut shortcut, params ReadOnlySpan<IPart?> parts) =>
        Skinned(rank.Long, width, height, new Button(action, shortcut), parts);

    /// <summary>A round button with a picture; stone unless it is given a rank.</summary>
    public static Node RoundButton(Picture icon, Action? action, Shortcut shortcut = Shortcut.None, Rank? rank = null, float size = 84) =>
        Skinned((rank ?? Rank.Stone).Round, size, size, new Button(action, shortcut), Icon(icon, size * 0.56f).Named("Icon"));

    /// <summary>Makes a button of any sized node, such as a card or a marker on the map, with the same spring.</summary>
    public static Node Pressable(Node look, Action? action, Shortcut shortcut = Shortcut.None) =>
        Sprung(new Button(action, shortcut), look).Named(look.Name).Sized(look.Size.X, look.Size.Y);

    /// <summary>A switch. A press only calls the action, which sets <see cref="Toggle.IsOn"/> as it sees fit.</summary>
    public static Node Toggle(bool isOn, Action? action)
    {
        var track = Image("ui/panels#toggle-off").Add(
            Image("ui/panels#toggle-on").As(out var lit),
            Image("ui/panels#toggle-knob").As(out var knob));
        return Pressable(track, action).Named("Toggle").Add(new Toggle(lit, knob) { IsOn = isOn });
    }

    /// <summary>A row of tabs, to stand on the top edge of a well or a plate. Their nodes are named "Tab0", "Tab1" and so on.</summary>
    /// <param name="pressed">Told of each press; it calls <see cref="Tabs.Choose"/> if the page does change.</param>
    public static Node Tabs(float tabWidth, Action<int> pressed, params (Phrase Text, Picture Icon)[] pages)
    {
        var faces = Array.ConvertAll(pages, page => TabFace(page.Text, page.Icon, tabWidth));
        var tabs = new Tabs(faces);
        tabs.Choose(0);
        var buttons = faces.Select((face, index) => Pressable(face, () => pressed(index)).Named($"Tab{index}"));
        return Row(6, [.. buttons]).Named("Tabs").Add(tabs);
    }

    static Node TabFace(Phrase text, Picture icon, float width)
    {
        var iconSize = icon.Name.Length == 0 ? 0 : 42;
        return Surface(Look.Tabs.Plain, width, 64,
            Icon(icon, iconSize).At(Anchors.Left, 16 + iconSize / 2, -3),
            Text(text, TextStyles.Number with { Size = 25 }, width - 36 - iconSize, 44).At(iconSize / 2, -3));
    }

    static Node Skinned(ButtonSkin skin, float width, float height, Button button, params ReadOnlySpan<IPart?> parts)
    {
        // The top of the stone is above the middle of the picture, by the thickness of its lip.
        var lift = height * 0.05f;
        var legend = new Node("Legend", parts).Stretched().At(0, lift);
        var stone = new Node("Stone", new Sprite(skin.Normal).As(out var sprite)).Stretched();
        button.LookChanged += look =>
        {
            sprite.Picture = skin[look];
            legend.Y = look == ButtonLook.Pressed ? -lift / 3 : lift;
            legend.Tint = look == ButtonLook.Disabled ? DisabledTint : Color.White;
        };
        return Sprung(button, stone, legend).Sized(width, height);
    }

    static Node Sprung(Button button, params ReadOnlySpan<IPart?> parts) =>
        new("Button", button, new Node("Face", new ButtonSpring(button)).Stretched().Add(parts));
}
