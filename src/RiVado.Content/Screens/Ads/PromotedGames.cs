using RiVado.Content.Screens.Backdrops;
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Rendering;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Screens.Ads;

/// <summary>The maker's other games that the promotions show: a row each, with its art painted when first wanted.</summary>
public static class PromotedGames
{
    public static readonly PromotedGame[] All =
    [
        new(
            "Tide Keepers",
            "Keep the lighthouse burning through the storm season and guide every boat home.",
            "com.rivado.tidekeepers",
            new PromoArt("#1B2A4A", "#C86A5A", "#FFB26A", "#2E3B58", "#1A2236", PromoMotif.Lighthouse)),
        new(
            "Ember Run",
            "Race across cooling lava fields before the mountain wakes again.",
            "com.rivado.emberrun",
            new PromoArt("#2A1020", "#E0683A", "#FF9442", "#4A2230", "#241018", PromoMotif.Volcano)),
        new(
            "Canopy Gliders",
            "Leap from the tallest trees and glide the rainforest from crown to crown.",
            "com.rivado.canopygliders",
            new PromoArt("#0F3A3A", "#9CCB8A", "#F7E6A0", "#2F6B4A", "#123B28", PromoMotif.Glider)),
    ];

    /// <summary>Every game as a promotion card.</summary>
    public static List<CrossPromoCreater?> Cards() => [.. All.Select(g => (CrossPromoCreater?)g.Card())];

    /// <summary>Every game as an entry of a picture widget.</summary>
    public static CustomAdWidget[] WidgetEntries() => [.. All.Select(g => new CustomAdWidget { adRender = g.Promo, bundleId = g.PackageId })];

    /// <summary>Every game as a clip of a video widget, in an order of its own so that it does not show what the picture widget shows.</summary>
    public static CustomVideoWidget[] VideoEntries() => [.. All.Skip(2).Concat(All.Take(2)).Select(g => new CustomVideoWidget { videoClip = new VideoClip(g.Title, 15), bundleId = g.PackageId })];

    /// <summary>The game with that package id, if it is one of ours.</summary>
    public static PromotedGame? Find(string packageId) => All.FirstOrDefault(g => g.PackageId == packageId);
}

/// <summary>One promoted game: its title, its line, its store package and its art.</summary>
public sealed class PromotedGame(string title, string description, string packageId, PromoArt art)
{
    private readonly Lazy<Texture> promo = new(() => LatePainting.Start(title + " promotion", 960, 540, (w, h) => art.Paint(title + " promotion", w, h)));
    private readonly Lazy<Texture> icon = new(() => LatePainting.Start(title + " icon", 160, 160, (w, h) => art.Paint(title + " icon", w, h)));

    public string Title { get; } = title;

    public string Description { get; } = description;

    public string PackageId { get; } = packageId;

    public Texture Promo => promo.Value;

    public Texture Icon => icon.Value;

    public CrossPromoCreater Card() => new()
    {
        sprite_Icon = Icon,
        sprite_Promo = Promo,
        game_Title = Title,
        game_Discription = Description,
        bundle_Id = PackageId,
    };
}
