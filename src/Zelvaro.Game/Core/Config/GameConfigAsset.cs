namespace App;

/// <param name="title">The edition, which decides where progress is saved and whether the job list pays a bonus.</param>
/// <param name="killMoneyPercentage">The chance that an armed person drops money when killed.</param>
/// <param name="minKillMoney">The least that such a drop is worth.</param>
/// <param name="maxKillMoney">The most that such a drop is worth.</param>
public sealed record GameConfigAsset(GameTitle title, int killMoneyPercentage = 0, int minKillMoney = 0, int maxKillMoney = 0);
