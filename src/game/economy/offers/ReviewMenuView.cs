/*
 * Lays out a window of six cards, each pairing a text and a picture with a method of
 * ReviewerAccess that runs when the card is pressed. The picture is chosen here, apart from the
 * action, so a change to one needs the other checked.
 */
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Economy;

/// <summary>The review menu: a card for each offer that it can force.</summary>
static class ReviewMenuView
{
    public static Node Build(ReviewerAccess access) => new("ReviewMenu",
        new Canvas(DrawOrder.Notices),
        Widgets.Window("Window", 880, 620,
            Widgets.Title(Texts.Key("review_title"), 560, Surfaces.RibbonPlum),
            Widgets.CloseButton(access.QuitReviewerMenu),
            Widgets.Grid(3, 16,
                Choice("BibuStarterPack", Texts.Key("review_initial"), Offers.StarterPicture, access.BibuStarterPack),
                Choice("TravellerPack", Texts.Key("review_travellers"), Catalogue.ItemPacks[^1].Picture, access.TravellerPack),
                Choice("StageSpecialOffer", Texts.Key("review_stage"), Offers.Picture(1), access.StageSpecialOffer),
                Choice("WorldSpecialOffer1", Texts.Key("review_world", 2), Offers.Picture(2), access.WorldSpecialOffer1),
                Choice("WorldSpecialOffer2", Texts.Key("review_world", 3), Offers.Picture(5), access.WorldSpecialOffer2),
                Choice("WorldSpecialOffer3", Texts.Key("review_world", 4), Offers.Picture(8), access.WorldSpecialOffer3)).At(0, -12)));

    /// <summary>
    /// The picture spans -58 to 102 from the card's middle and the text -95 to -61, which leaves 3
    /// between them on a card 232 high.
    /// </summary>
    static Node Choice(string name, Phrase text, Picture picture, Action action) => Widgets.Pressable(
        Widgets.Card(244, 232,
            Widgets.Icon(picture, 160).At(0, 22),
            Widgets.Text(text, TextStyles.Number with { Size = 23 }, 196, 34).At(0, -78)).Named(name),
        action);
}
