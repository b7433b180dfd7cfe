namespace Orvane;

/// <summary>The eight places in map order; the value is also the index in the place table.</summary>
public enum LOCATION
{
    Place_Mercury = 0,
    Place_Venus = 1,
    Place_Earth = 2,
    Place_Mars = 3,
    Place_Upiter = 4,
    Place_Saturn = 5,
    Place_Uranus = 6,
    Place_Neptune = 7,
}
