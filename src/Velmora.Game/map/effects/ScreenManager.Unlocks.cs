/*
 * Takes characters from a queue and introduces them in turn. For each, Welcome waits for the
 * dialog to report back, then plays the bonus through PlayCharacterUpgradeEffect or, if it is for
 * one business that is not on the map, shows it in a second dialog. The map present at the start
 * is remembered throughout, and the sequence ends once LiveMap is a different one.
 */
namespace Velmora.View;

// Welcoming new characters: a dialog for each, then its bonus on the map.
public sealed partial class ScreenManager
{
    /// <summary>
    /// A count, not a flag, because sequences may overlap: when the first of two ends, 1 is left.
    /// </summary>
    private int _welcomesUnderWay;

    /// <summary>Empties the queue, one character after another.</summary>
    public IEnumerator PlayNewCharacterUnlockEffect(Queue<Character> characters)
    {
        _welcomesUnderWay++;
        try
        {
            yield return Welcome(characters);
        }
        finally
        {
            _welcomesUnderWay--;
        }
    }

    private IEnumerator Welcome(Queue<Character> characters)
    {
        ShowScreen(ScreenID.Map, true);
        // Read after ShowScreen, so that the comparisons below are with the map just shown.
        var map = LiveMap;

        // A restart takes the dialogs away with the map, and they never report back.
        while (map == LiveMap && characters.TryDequeue(out var character))
        {
            var introduced = false;
            ShowDialogSync<NewCharacterDialog>(DialogID.DialogID_NewCharacterDialog,
                dialog => dialog.Setup(character, () => introduced = true));
            yield return Wait.Until(() => introduced || map != LiveMap);
            if (map != LiveMap)
            {
                // The character already taken from the queue is not put back; those behind it stay
                // queued.
                yield break;
            }

            var bonusInfo = FirstBonusOf(character);
            yield return bonusInfo.InfluenceType == InfluenceType.OneBusiness
                && !BusinessService.Instance.IsBusinessInMap(bonusInfo.InfluenceBusinessId)
                ? ShowBonusOffMap(bonusInfo)
                : PlayCharacterUpgradeEffect(character, bonusInfo);
            yield return Wait.Seconds(ShortPause);
        }
    }

    /// <summary>
    /// Describes the first bonus in the form of an upgrade, so that the upgrade effects can show
    /// it. The character must have at least one current bonus.
    /// </summary>
    private static UpgradeBonusInfo FirstBonusOf(Character character) => new()
    {
        BonusType = character.CurrentBonuses[0].UpgradeBonusType,
        NextLevelProfit = character.CurrentBonuses[0].UpgradeBonusAmount,
        OldBonusAmount = 1,
        InfluenceType = character.CharacterConfig.InfluenceType,
        InfluenceBusinessId = character.CharacterConfig.InfluenceBusinessId,
    };

    private IEnumerator ShowBonusOffMap(UpgradeBonusInfo bonusInfo)
    {
        var (map, closed) = (LiveMap, false);
        ShowDialogAsync<NotInMapUpgradeResultDialog>(DialogID.DialogID_NotInMapUpgradeResultDialog, dialog =>
        {
            dialog.Setup(bonusInfo, UpgradeableType.Business);
            dialog.onClosed += _ => closed = true;
        });
        // A change of map ends the wait too, because the dialog may then never report that it
        // closed.
        yield return Wait.Until(() => closed || map != LiveMap);
    }
}
