using static Mirzo.Game.Decor.SelectButtonInterface;

namespace Mirzo.Game.Decor;

public abstract partial class ElementBrowser<TModel>
{
    /// <summary>A tap on an element that lies in a chest.</summary>
    protected virtual int ChestSound => Sounds.Refused;

    /// <summary>Gives the select button the look that the current element calls for.</summary>
    public void SetAppropriateSelectButton()
    {
        SelectButtonType? look = logicScript switch
        {
            var model when model.IsCurrentElementSelected() => SelectButtonType.Selected,
            var model when model.IsCurrentElementLocked() => SelectButtonType.LockedUntilLevel,
            var model when model.IsCurrentElementSelect() => SelectButtonType.Select,
            var model when model.IsCurrentElementForDialyBonus() => SelectButtonType.DialyBonus,
            var model when model.IsCurrentElementForStones() => SelectButtonType.GameStones,
            var model when model.IsCurrentElementForInstallGame() => SelectButtonType.InstallGame,
            var model when model.IsCurrentElementPremium() => SelectButtonType.Premium,
            var model when model.IsCurrentElementBuyable() => SelectButtonType.Buy,
            _ => null,
        };
        if (look is { } type)
            SetSelectButton(type);
        else
            OnNoLook();
    }

    public void SetSelectButton(SelectButtonType type)
    {
        var button = Controls.btnSelect.Require<SelectButtonInterface>();
        button.Activate(type);
        if (type == SelectButtonType.Selected)
            Controls.newItemDugme.Hide();
        else if (type == SelectButtonType.LockedUntilLevel)
            button.SetUnlockAtLevelText(logicScript.getCurrentElementUnlockLvl());
        else if (type == SelectButtonType.Buy)
            button.SetBuyPriceText(logicScript.getCurrentElementPrice());
    }

    public void ClickedSelectedButton()
    {
        if (logicScript.IsCurrentElementSelect())
        {
            Sounds.Play(logicScript.IsCurrentElementSelected() ? Sounds.Refused : Sounds.Click);
            Choose();
            ReportChoice();
        }
        else if (logicScript.IsCurrentElementPremium())
        {
            Log.Info("Item je premium");
            GoShopping(ChestSound, ControlFlow.UpaliShopZaPremium);
        }
        else if (logicScript.IsCurrentElementForInstallGame())
        {
            Sounds.Play(Sounds.Click);
            ControlFlow.DijalogZaInstallGame(logicScript.CurrentElement.tipOtklj == Konstante.DayType.InstallGame1 ? 1 : 2);
        }
        else if (!ExplainAlbumReward())
        {
            BuyOrRefuse();
        }
    }

    /// <summary>Buys the current element at once, with the surcharge if its level is not reached.</summary>
    public void KupiItemSkuplje()
    {
        if (Buy())
            ControlFlow.UgasiSveDijaloge();
    }

    /// <summary>Asks the next room for the pet's reaction to the change.</summary>
    protected abstract void MarkChanged();

    protected virtual void ReportChoice() { }

    protected virtual void OnNoLook() { }

    protected virtual void OnTooDear() { }

    /// <summary>Returns whether the current element is one that the screen explains as a reward of the album.</summary>
    protected virtual bool ExplainAlbumReward() => false;

    private void BuyOrRefuse()
    {
        if (logicScript.IsCurrentElementBuyable())
        {
            if (Buy())
                ReportChoice();
        }
        else if (logicScript.IsCurrentElementLocked())
        {
            Log.Info("Zakljucan Upali Locked Unitil Level");
            Sounds.Play(DecorSounds.Locked);
        }
    }

    private bool Buy()
    {
        int price = logicScript.getCurrentElementPrice();
        if (Konstante.brojKoina < price)
        {
            Sounds.Play(Sounds.Refused);
            logicScript.SetOnEnd();
            OnTooDear();
            ControlFlow.UpaliNotEnoughCoinsDijalog();
            return false;
        }

        // The owned flag is written with the debit, so that no flush can ever hold the one without the other.
        Sounds.Play(Sounds.Purchase);
        logicScript.SetCurrentElementBought();
        logicScript.SetBoughtElements();
        Stage.Single<CoinsKontroler>().SmanjiBrojKoina(price);
        Choose();
        return true;
    }

    private void Choose()
    {
        int c = logicScript.currentCategoryIndex;
        logicScript.SetActiveProp(c, logicScript.getCurrentElementIndex(c));
        logicScript.SetActiveDataForCategory(c);
        SetSelectButton(SelectButtonType.Selected);
        MarkChanged();
    }
}
