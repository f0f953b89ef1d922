/*
 * Carries the texts, textures and store ids of one promotion; the manager sets isRewarded just
 * before the dialog copies the card's values into its own widgets.
 */
using RiVado.Engine.Rendering;

namespace RiVado.Gameplay.Ads;

/// <summary>One promotion card of another of the maker's games.</summary>
public sealed class CrossPromoCreater
{
    public Texture? sprite_Icon;
    public Texture? sprite_Icon_IOS;
    public Texture? sprite_BG;
    public Texture? sprite_Promo;
    public string game_Title = "";
    public string game_Discription = "";
    public string bundle_Id = "";
    public string ios_GameID = "";
    public float ratings_Android;
    public float ratings_IOS;
    public bool isRewarded;
}
