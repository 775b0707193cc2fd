namespace Mirzo.Dev;

/// <summary>The four editors and the dress-up room, with every look of the select button that play can reach.</summary>
public sealed class DecorTour : ITour
{
    public void Take(Driver driver, Tourist tourist)
    {
        driver.Set(Keys.Level, 7).EnterLivingRoom();
        Edit(RoomIndex.Living, "living-room", "btn_Kanvasi_Dugme", steps: 0);
        Edit(RoomIndex.Kitchen, "kitchen", "btn_Frizideri_Dugme", steps: 2);
        Edit(RoomIndex.Bathroom, "bathroom", "btn_Kade_Dugme", steps: 3);
        Edit(RoomIndex.Bedroom, "bedroom", "btn_Posteljine_Dugme", steps: 6);

        driver.OpenDressUp();
        tourist.Shot("dress-up");
        driver.Tap("btn3_Kostimi").Tap("btnRight").Tap("btnRight").Wait(0.5);
        tourist.Shot("dress-up-costume");
        driver.Tap("DesnoDuggmeKategorije").Wait(0.6).Tap("DesnoDuggmeKategorije").Wait(0.6).Tap("btn3_KapeKose").Wait(0.5);
        tourist.Shot("dress-up-hat");

        // The lamp of level 9, new once the level is reached.
        driver.Quit().Set(Keys.Level, 9).EnterLivingRoom().OpenEditor(RoomIndex.Bedroom).Tap("btn_Lampe_Dugme").Wait(0.5);
        tourist.Shot("new-element");

        void Edit(int room, string name, string category, int steps)
        {
            driver.OpenEditor(room).Tap(category);
            for (int i = 0; i < steps; i++)
                driver.Tap("btnRight");
            driver.Wait(0.5);
            tourist.Shot(name);
            driver.Back().Wait(0.5);
        }
    }
}
