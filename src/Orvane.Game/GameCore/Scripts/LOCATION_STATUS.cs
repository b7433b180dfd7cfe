namespace Orvane;

/// <summary>Bonus states of a place, carried by the place table.</summary>
public enum LOCATION_STATUS
{
    LOCATION_BONUS_STATE_0_N = 0,
    LOCATION_BONUS_STATE_0_P = 1,
    LOCATION_BONUS_STATE_1_N = 2,
    LOCATION_BONUS_STATE_1_P = 3,
    LOCATION_BONUS_STATE_2_N = 4,
    LOCATION_BONUS_STATE_2_P = 5,
    LOCATION_BONUS_STATE_3_N = 6,
    LOCATION_BONUS_STATE_3_P = 7,
}
