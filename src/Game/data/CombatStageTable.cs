/*
 * Holds the planet stages as one fixed list, built in code when the table is constructed and found
 * by position rather than by key. A row's place in the list is therefore its identity: inserting,
 * removing or reordering rows changes which stage a number refers to. The rows share one cooldown
 * constant, so changing that constant changes the whole table.
 */
namespace MergeStation;

/// <summary>The 30 planet stages in map order (index = stage number - 1).</summary>
public sealed class CombatStageTable : Singleton<CombatStageTable>
{
    /// <summary>Cooldown in seconds every stage starts when it is entered.</summary>
    public const int STAGE_COOLDOWN_TIME = 600;

    /// <summary>
    /// Stage 1 is index 0 (Mercury) and stage 30 is index 29 (Black Hold). The fourth value climbs
    /// by 5 up to 100 at Neptune, by 10 up to 200 at SUN, then jumps to 300. The last value rises
    /// with each row and passes the int limit of 2147483647 from Charon (2280000000) on, so code
    /// that carries it needs a wider type. The readonly modifier fixes the list reference only; the
    /// list itself can still be changed by its users.
    /// </summary>
    public readonly List<sStageInfo> StageInfo = new()
    {
        new sStageInfo("Mercury", "수성", "PA1", 10, STAGE_COOLDOWN_TIME, 3, 80, 9000),
        new sStageInfo("Venus", "금성", "PA2", 15, STAGE_COOLDOWN_TIME, 3, 80, 63000),
        new sStageInfo("Mars", "화성", "PA3", 20, STAGE_COOLDOWN_TIME, 3, 80, 162000),
        new sStageInfo("Jupiter", "목성", "PB1", 25, STAGE_COOLDOWN_TIME, 3, 80, 540000),
        new sStageInfo("Io", "이오", "PB2", 30, STAGE_COOLDOWN_TIME, 3, 80, 810000),
        new sStageInfo("Europa", "유로파", "PB3", 35, STAGE_COOLDOWN_TIME, 3, 80, 1449000),
        new sStageInfo("Ganymede", "가니메데", "PB4", 40, STAGE_COOLDOWN_TIME, 3, 80, 2310000),
        new sStageInfo("Callisto", "칼리스토", "PB5", 45, STAGE_COOLDOWN_TIME, 3, 80, 3744000),
        new sStageInfo("Saturn", "토성", "PC1", 50, STAGE_COOLDOWN_TIME, 3, 80, 5692500),
        new sStageInfo("Janus", "야누스", "PC2", 55, STAGE_COOLDOWN_TIME, 3, 80, 8970000),
        new sStageInfo("Enceladus", "엔셀라두스", "PC3", 60, STAGE_COOLDOWN_TIME, 3, 80, 18000000),
        new sStageInfo("Dione", "디오네", "PC4", 65, STAGE_COOLDOWN_TIME, 3, 80, 24912000),
        new sStageInfo("Titan", "타이탄", "PC5", 70, STAGE_COOLDOWN_TIME, 3, 80, 40992000),
        new sStageInfo("Uranus", "천왕성", "PD1", 75, STAGE_COOLDOWN_TIME, 3, 80, 57288000),
        new sStageInfo("Miranda", "미란다", "PD2", 80, STAGE_COOLDOWN_TIME, 3, 80, 81480000),
        new sStageInfo("Ariel", "아리엘", "PD3", 85, STAGE_COOLDOWN_TIME, 3, 80, 114912000),
        new sStageInfo("Titania ", "티타니아", "PD4", 90, STAGE_COOLDOWN_TIME, 3, 80, 179088000),
        new sStageInfo("Oberon", "오베론", "PD5", 95, STAGE_COOLDOWN_TIME, 3, 80, 263256000),
        new sStageInfo("Neptune", "해왕성", "PE1", 100, STAGE_COOLDOWN_TIME, 3, 80, 397056000),
        new sStageInfo("Neso", "네소", "PE2", 110, STAGE_COOLDOWN_TIME, 3, 80, 522048000),
        new sStageInfo("Triton", "트리톤", "PE3", 120, STAGE_COOLDOWN_TIME, 3, 80, 685440000),
        new sStageInfo("Nereid", "네레이드", "PE4", 130, STAGE_COOLDOWN_TIME, 3, 80, 916224000),
        new sStageInfo("Proteus", "프로테우스", "PE5", 140, STAGE_COOLDOWN_TIME, 3, 80, 1223616000),
        new sStageInfo("Pluto", "명왕성", "PF1", 150, STAGE_COOLDOWN_TIME, 3, 80, 1665408000),
        new sStageInfo("Charon", "카론", "PF2", 160, STAGE_COOLDOWN_TIME, 3, 80, 2280000000),
        new sStageInfo("Hydra", "히드라", "PF3", 170, STAGE_COOLDOWN_TIME, 3, 80, 3429216000),
        new sStageInfo("Kerberos", "케르베로스", "PF4", 180, STAGE_COOLDOWN_TIME, 3, 80, 4531032000),
        new sStageInfo("Styx", "스틱스", "PF5", 190, STAGE_COOLDOWN_TIME, 3, 80, 5436639000),
        new sStageInfo("SUN", "태양", "PZSUN", 200, STAGE_COOLDOWN_TIME, 2, 140, 6846444000),
        new sStageInfo("Black Hold", "블랙홀", "PZBLACK", 300, STAGE_COOLDOWN_TIME, 2, 170, 9166575000),
    };
}
