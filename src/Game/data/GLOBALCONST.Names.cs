/*
 * Gathers the strings that other code looks things up by: a time format, picture and animation
 * names, and the keys of saved values. The names ending in an underscore are prefixes that need a
 * number appended, while the others are used whole.
 */
namespace MergeStation;

public static partial class GLOBALCONST
{
    /// <summary>
    /// D2 accepts integers only, so a float argument throws FormatException; 100 minutes prints
    /// three digits, because two is a minimum.
    /// </summary>
    public static class StringFormat
    {
        /// <summary>Two-digit minutes and seconds in brackets: 65 s shows as (01:05).</summary>
        public const string MinutesAndSeconds = "({0:D2}:{1:D2})";
    }

    public static class SpriteName
    {
        /// <summary>Prefix of spaceship pictures: + image number + "_1" (body) or "_4" (outline).</summary>
        public const string ARR_NAME_COMBAT = "combatplane_";
    }

    public static class AnimationName
    {
        /// <summary>Prefix of a spaceship's engine animation: + image number.</summary>
        public const string ARR_ANI_COMBAT_MOVE = "Combat_move_";
        public const string EFCT_ANI_COMBINE = "efct_Combine";
        public const string EFCT_ANI_EXPLOSION_1 = "efct_Expolsion_1";
        public const string EFCT_ANI_EXPLOSION_2 = "efct_Expolsion_2";
        public const string EFCT_ANI_SHORTDASH = "efct_ShortDash";
    }

    /// <summary>Keys of the key-value store.</summary>
    public static class PlayerPrefsName
    {
        /// <summary>
        /// Changing the text of a key leaves the value saved under the old text unread, so a
        /// player's progress would seem to be gone.
        /// </summary>
        public const string FIRST_ACCESS = "data_firstAccess";
        public const string BASIC_DATA = "data_basicData";
        public const string HAVE_COMBATS = "data_haveCombat";
        public const string ABILITY_DATA = "data_ability";
        public const string AIRFRAME_DATA = "data_airFrame";
        public const string DISCONNECTED_TIME = "data_disconnectTime";
        public const string USER_COMBAT_INFO = "data_userCombatInfo";
        public const string USER_CLEAR_STAGE = "data_userClearStage";
        public const string USER_CLEAR_BATTLE = "data_userClearBattle";
        public const string USER_APP_PLAYCOUNT = "data_userAppPlayCount";
        /// <summary>
        /// Has no data_ prefix, unlike the keys above.
        /// </summary>
        public const string AUTO_PLAY_MOVIE_COUNT = "AutoPlayMovieCount";
    }
}
