namespace Letterfall.Game.Audio;

/// <summary>The sound effects. Each name is that of its clip.</summary>
public enum AudioName
{
    btn_click = 0,
    eliminate = 1,
    reward = 2,
    word_hover_0 = 3,
    word_hover_1 = 4,
    word_hover_2 = 5,
    word_hover_3 = 6,
    word_hover_4 = 7,
    word_hover_5 = 8,
    word_hover_6 = 9,
    word_hover_7 = 10,
    word_hover_8 = 11,
    level_begin = 12,
    error_word = 13,
    correct_word = 14,
    open_ui1 = 15,
    open_ui2 = 16,
    reward_box_shake = 17,
    get_prop = 18,
    game_succeed = 19,
    shuffle = 20,
    hint = 21,
    repeated_extra_word = 22,
    progress_appear = 23,
    progress_increase = 24,
    progress_full = 25,
    word_down = 26,
    gold_fly = 27,

    /// <summary>A count marker, not a sound.</summary>
    Max = 28,
    hint_thunder = 29,
    sfx_dailyreward_gift = 30,
}
