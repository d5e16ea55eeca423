namespace MergeStation;

/// <summary>Hit points of the battle game's enemies at one level.</summary>
public sealed class sEnemyCombatInfo
{
    public int standardHp;
    public int weight;
    public double resultHp;
    public double normalEnemyHp;
    public double middleEnemyHp;
    public double kingEnemyHp;

    public sEnemyCombatInfo(int standardHp, int weight, double kingEnemyHp)
    {
        this.standardHp = standardHp;
        this.weight = weight;
        // The product is formed in 32-bit integers (the table keeps it in range), then widened.
        resultHp = standardHp * weight;
        normalEnemyHp = resultHp;
        middleEnemyHp = 2 * normalEnemyHp;
        this.kingEnemyHp = kingEnemyHp;
    }

    public double GetNormalEnemyHp() => normalEnemyHp;
    public double GetMiddleEnemyHp() => middleEnemyHp;
    public double GetKingEnemyHp() => kingEnemyHp;
}
