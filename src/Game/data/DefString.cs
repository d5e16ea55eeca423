namespace MergeStation;

/// <summary>Fixed sprite names and story lines.</summary>
public static class DefString
{
    /// <summary>Small planet pictures of the stage map, indexed 0..9.</summary>
    public static readonly IReadOnlyList<string> ChildStagePlanetSpr = new[]
    {
        "planet_A_a", "planet_B_b", "planet_C_c", "planet_D_d", "planet_E_e",
        "planet_A_a", "planet_B_b", "planet_C_c", "planet_D_d", "planet_E_e",
    };

    /// <summary>Intro story lines, [language (0 Korean, 1 English), line 0..2].</summary>
    public static readonly string[,] IntroStoryText =
    {
        {
            "2018년. 지구 항공우주국은\n플라즈마와 초미세 다이아몬드로\n둘러 쌓인 행성들이 존재한다는 것을 발견했다.",
            "새로운 자원과 보석을 획득하기 위한\n경쟁이 시작됐고,\n결국 이 전쟁은 우주전쟁까지 초래하게 됐다.",
            "지금은 더 강력한 우주선이 필요한 대 우주시대 !!",
        },
        {
            "2018. The Earth's Aerospace Agency\nhas discovered that there are planets\nsurrounded by plasma and ultra-fine diamonds.",
            "The competition for new resources\nand gems began, and eventually\nthis war led to a space war.",
            "Now space age needs a more\npowerful spaceship !!",
        },
    };
}
