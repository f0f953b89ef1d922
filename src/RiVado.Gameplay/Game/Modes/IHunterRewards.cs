namespace RiVado.Gameplay.Game.Modes;

/// <summary>The Hunter HUD's shot reward, which the match flow credits on a finished level and doubles after a rewarded ad.</summary>
public interface IHunterRewards
{
    /// <summary>Credits the level's shot tally to the wallet.</summary>
    void GiveReward();

    /// <summary>Shows the doubled sum on the result panel.</summary>
    void UpdateDoubleReward();
}
