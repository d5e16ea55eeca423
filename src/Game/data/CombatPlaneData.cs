using System.Globalization;

namespace MergeStation;

/// <summary>The stats of one spaceship; every spaceship owns its own copy of its grade's template.</summary>
public sealed class CombatPlaneData
{
    public int grade;
    /// <summary>The grade's display name from the spaceship table.</summary>
    public string name = "";
    /// <summary>Number of the grade's pictures and animations.</summary>
    public int imageNumber;
    /// <summary>Saved with the spaceship and set to 0 by a merge.</summary>
    public float cooldwonTime;
    public int power;
    public float attackSpeed;
    public float takeAmount;
    public float takeSpeed;
    public float hp;
    public int combatType;

    public CombatPlaneData() { }

    /// <summary>Copies every field of <paramref name="other"/>.</summary>
    public CombatPlaneData(CombatPlaneData other)
    {
        grade = other.grade;
        name = other.name;
        imageNumber = other.imageNumber;
        cooldwonTime = other.cooldwonTime;
        power = other.power;
        attackSpeed = other.attackSpeed;
        takeAmount = other.takeAmount;
        takeSpeed = other.takeSpeed;
        hp = other.hp;
        combatType = other.combatType;
    }

    /// <summary>Fills the record from the texts of one spaceship table row; an unreadable number reads as 0.</summary>
    public void Init(string grade, string name, string power, string attackSpeed, string takeAmount,
        string takeSpeed, string hp, string combatType)
    {
        this.grade = ParseInt(grade);
        this.name = name;
        this.power = ParseInt(power);
        this.attackSpeed = ParseFloat(attackSpeed);
        this.takeAmount = ParseFloat(takeAmount);
        this.takeSpeed = ParseFloat(takeSpeed);
        this.hp = ParseFloat(hp);
        this.combatType = ParseInt(combatType);
    }

    private static int ParseInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    private static float ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0f;
}
