/*
 * Puts each entry of Foods.All on one sheet under its name.
 */
namespace Mirzo.Dev;

public sealed class FoodTour : ITour
{
    public void Take(Driver driver, Tourist tourist) => tourist.Sheet("all", Foods.All.Select(food => (food.Name, food.Picture)));
}
