/*
 * Runs the face cleaning: the player picks a tool, drags it over the face, and markers vanish or
 * appear as its working point, pos2, comes near them. FaceSpaTypeChoose loads the tool under
 * brush, BrushDown and BrushUp switch canMove, and Update passes each tracked frame to DragMove,
 * which calls the rule of the tool in spaTypeID. The rules share posGameObject, whose keys record
 * which markers are already done, and sliderNum, which keeps one progress value per tool across
 * tool changes. The marker lists and their keys must have been filled by TakeOverlay first; with
 * empty lists the rules find nothing to do.
 */
using System.Numerics;
using MakeoverAtelier.Core;
using MakeoverAtelier.Data;
using MakeoverAtelier.Platform;
using MakeoverAtelier.Remote;

namespace MakeoverAtelier.Salons.FaceSpa;

/// <summary>
/// The cleaning step: the tool row, the held tool that follows the finger, and each tool's rule, run once a frame,
/// comparing the tool's working point with the face markers. Each tool keeps its own progress; the nose strip and the
/// cucumber keep their state in it as well (0.11, 0.12, 0.13 for the slices).
/// </summary>
public sealed partial class FaceSpaBuildPanel
{
    /// <summary>Hint markers each tool shows (first, last).</summary>
    private static readonly (int Begin, int End)[] ToolHints = { (0, 0), (0, 0), (0, 0), (1, 5), (6, 7), (8, 8), (9, 10) };

    /// <summary>Local place of the second cucumber slice while it waits beside the first.</summary>
    public static readonly Vector3 SliceTwoParked = new(-250f, 0f, 0f);

    /// <summary>Enters the cleaning step: no tool chosen, the tool row shown, a mask on the face taken off.</summary>
    public void InFaceClearPanel()
    {
        panelID = 0;
        // With -1, DragMove matches no case and Update runs no rule without a touch, so nothing
        // works on the face until a tool is chosen.
        spaTypeID = -1;
        spaButtonFather.SetActive(true);
        faceMaskFather.SetActive(false);
        ClearMask(true);
        for (int i = 0; i < spaButtons.Length; i++)
        {
            // Each handler needs its own copy: handlers capturing i would share one variable and
            // would all pass spaButtons.Length once the loop has ended.
            int id = i;
            // Entering the step again would otherwise stack a second handler, and one tap would
            // choose the tool twice.
            spaButtons[i].onClick.RemoveAllListeners();
            spaButtons[i].onClick.AddListener(() => FaceSpaTypeChoose(id));
        }
        SetStepFaces(FaceSpaPaths.NextFace);
    }

    /// <summary>Chooses tool <paramref name="typeId"/>: a fresh tool object in the holder, its hints and its progress on the bar.</summary>
    public void FaceSpaTypeChoose(int typeId)
    {
        // An id outside the tool names is ignored before anything changes, so the current tool
        // stays in the hand.
        if (typeId < 0 || typeId >= brushName.Length)
        {
            return;
        }
        TarnIOSSDK.PutPoint(20010 + typeId);
        var mc = MessageCenter.Instance;
        // The event carries no arguments; listeners read these fields from the message center, so
        // both are set before the trigger.
        mc.MCint = typeId;
        mc.MCstring = PoolKeys.FirstRowCell;
        mc.TriggerEvent(MessageNames.CellClicked);
        // Must run while spaTypeID still names the previous tool: its release rule is the one that
        // stops the shower's spray and looping sound. The position is then reset unconditionally,
        // because BrushUp leaves a placed nose strip or cucumber where it is.
        BrushUp();
        brush.position = brushBeginPos;
        spaTypeID = typeId;
        spaSlider.value = sliderNum[typeId];
        Sys.Instance.GridFatherClear(brush);
        // The grow-in of a previous choice may still be running; the new tool's offset is taken at full size.
        Engine.Current.Tweens.KillTarget(brush);
        brush.localScale = Vector3.One;
        clearObj = Sys.Instance.Get(brushName[typeId], FaceSpaPaths.Folder + brushName[typeId], brush);
        // Only tool 6 fills this again below; for the others it stays null, which the placing
        // helpers skip.
        clearObjTwo = null;
        if (clearObj != null)
        {
            clearObj.transform.localPosition = Vector3.Zero;
            brushChildOffSet = FaceSpaToolFollow.TipOffset(clearObj, ChildNames.Tip);
        }
        // Tools 5 and 6 run their rule even without a touch, so the last point of the previous
        // tool must not remain here, or the new one would jump to it.
        pos2 = brushBeginPos;
        brush.localScale = new Vector3(0.5f, 0.5f, 0.5f);
        brush.DOScale(Vector3.One, 0.3f);
        brushEffect = null;
        // Only the shower has a spray. It is stopped here so that it stays off until BrushDown
        // plays it.
        if (typeId == 1 && clearObj != null)
        {
            brushEffect = clearObj.transform.Find(FaceSpaPaths.SprayChild)?.gameObject.GetComponent<ParticleEmitter>();
            brushEffect?.Stop();
        }
        // For the needle, typeId 3, the pair is (1, 5), so hint markers 1 to 5 show and the others
        // are hidden.
        PointShow(ToolHints[typeId].Begin, ToolHints[typeId].End);
        if (typeId == 6)
        {
            clearObjTwo = Sys.Instance.Get(brushName[6], FaceSpaPaths.Folder + brushName[6], brush);
            if (clearObjTwo != null)
            {
                clearObjTwo.transform.localPosition = SliceTwoParked;
            }
            // Once filling has begun, progress lies above the both-placed value, so a newly chosen
            // pair goes straight back onto the eyes instead of having to be placed again.
            if (sliderNum[6] > BothSlicesPlaced && eyePosList.Count >= 2)
            {
                PlaceOn(clearObj, eyePosList[0]);
                PlaceOn(clearObjTwo, eyePosList[1]);
            }
        }
        else if (typeId == 5 && sliderNum[5] > 0f && nosePosList.Count >= 1)
        {
            PlaceOn(clearObj, nosePosList[0]);
        }
        mc.TriggerEvent(MessageNames.FaceSpaToolSwitched);
    }

    /// <summary>Every frame: a held touch moves the tool and runs its rule; the timed tools (5 and up) run without a touch too.</summary>
    protected override void Update()
    {
        // While a touch is held, the rule runs only in frames where Track succeeds, since that is
        // when pos2 holds a usable working point.
        if (canMove)
        {
            if (FaceSpaToolFollow.Track(brush, brushChildOffSet, out pos, out pos3, out pos2))
            {
                DragMove();
            }
        }
        else if (spaTypeID >= 5)
        {
            DragMove();
        }
    }

    /// <summary>Touch down on the tool: it follows the finger; the shower starts spraying.</summary>
    public void BrushDown()
    {
        Debug.Log(LogLines.SpaToolDown);
        canMove = true;
        if (spaTypeID == 1)
        {
            brushEffect?.Play();
            AudioManager.Instance?.PlayLoopMusic(SoundPaths.Shower, 1f);
        }
    }

    /// <summary>Touch up: the shower stops; a tool that is not on the face goes back to its rest.</summary>
    public void BrushUp()
    {
        Debug.Log(LogLines.SpaToolUp);
        canMove = false;
        if (spaTypeID == 1)
        {
            brushEffect?.Stop();
            AudioManager.Instance?.StopLoopMusic(SoundPaths.Shower);
        }
        // Includes -1, so a release with no tool chosen also returns the holder to its rest.
        if (spaTypeID <= 4)
        {
            brush.position = brushBeginPos;
        }
        else if (spaTypeID == 5)
        {
            // Zero means the strip has not reached the nose yet. From the moment it sticks the
            // value is above zero, and the holder is left in place.
            if (sliderNum[5] == 0f)
            {
                pos2 = brushBeginPos;
                brush.position = brushBeginPos;
            }
        }
        else if (spaTypeID == 6)
        {
            float p = sliderNum[6];
            if (p == 0f)
            {
                pos2 = brushBeginPos;
                brush.position = brushBeginPos;
                SetLocal(clearObjTwo, SliceTwoParked);
            }
            else if (p == SliceOnePlaced)
            {
                // Only the loose slice returns to the holder's origin; the one already on an eye
                // is not touched.
                SetLocal(clearObjTwo, Vector3.Zero);
            }
            else if (p == SliceTwoPlaced)
            {
                SetLocal(clearObj, Vector3.Zero);
            }
        }
    }

    /// <summary>The current tool's rule for this frame.</summary>
    public void DragMove()
    {
        switch (spaTypeID)
        {
            case 0:
                Soap();
                break;
            case 1:
                Shower();
                break;
            case 2:
                Towel();
                break;
            case 3:
                Needle();
                break;
            case 4:
                Scissors();
                break;
            case 5:
                NoseStrip();
                break;
            case 6:
                Cucumber();
                break;
            case MaskTool:
                Fill(MaskTool);
                break;
        }
    }

    /// <summary>
    /// Hides all dirt within 0.5 and lays at most one foam per frame. Only the lowest-numbered foam
    /// marker in range is considered, and its key in posGameObject keeps it from being laid or
    /// counted twice.
    /// </summary>
    private void Soap()
    {
        for (int i = 0; i < dirtyList.Count; i++)
        {
            if (Near(dirtyList[i], 0.5f))
            {
                dirtyList[i].SetActive(false);
            }
        }
        int f = FirstWithin(foamPosList, 0.5f);
        if (f < 0 || posGameObject.ContainsKey(_foamKeys[f]))
        {
            return;
        }
        // PopIn wants the overlay index, not the list index: foam starts at child 6, so f = 2
        // looks up the resting scale of child 8.
        PopIn(foamPosList[f], 6 + f);
        posGameObject[_foamKeys[f]] = foamPosList[f];
        // With nine foam markers, the first one laid puts 1/9, about 0.11, on the bar.
        Progress(0, Count(FaceSpaKeys.Foam), foamPosList.Count);
    }

    /// <summary>
    /// Rinses off foam that the soap has laid, then lays at most one water drop per frame. Progress
    /// counts the drops, not the foam removed.
    /// </summary>
    private void Shower()
    {
        for (int i = 0; i < foamPosList.Count; i++)
        {
            var foam = foamPosList[i];
            if (Near(foam, 0.6f) && posGameObject.ContainsKey(_foamKeys[i]))
            {
                // The foam's key is kept after rinsing, so this branch is entered again while the
                // water stays near; the check limits the burst to the frame in which the foam
                // disappears.
                if (foam.activeSelf)
                {
                    Burst(popEffect, foam.transform.position);
                }
                foam.SetActive(false);
            }
        }
        int d = FirstWithin(waterDropPosList, 0.6f);
        if (d < 0 || posGameObject.ContainsKey(_dropKeys[d]))
        {
            return;
        }
        // Drops follow the 6 dirt and 9 foam markers, so drop 0 is overlay child 15.
        PopIn(waterDropPosList[d], 15 + d);
        posGameObject[_dropKeys[d]] = waterDropPosList[d];
        Progress(1, Count(FaceSpaKeys.Drop), waterDropPosList.Count);
    }

    /// <summary>
    /// Wipes every laid drop within 1.2, several in one frame if they are in reach; markers the
    /// shower has not filled are passed over.
    /// </summary>
    private void Towel()
    {
        for (int i = 0; i < waterDropPosList.Count; i++)
        {
            var drop = waterDropPosList[i];
            if (!Near(drop, 1.2f) || !posGameObject.ContainsKey(_dropKeys[i]))
            {
                continue;
            }
            drop.SetActive(false);
            Burst(popEffect, drop.transform.position);
            Progress(2, Count(FaceSpaKeys.Wiped), waterDropPosList.Count);
            // The drop stays in range after it is hidden, so without removing its key the next
            // frame would wipe and count it again.
            posGameObject.Remove(_dropKeys[i]);
            AudioManager.Instance?.PlayNoLoopMusic(SoundPaths.Drop, 1f);
        }
    }

    /// <summary>
    /// Pops at most one pimple per frame. A hidden pimple still counts as near, so its key is what
    /// prevents a second burst and a second count.
    /// </summary>
    private void Needle()
    {
        int i = FirstWithin(achePosList, 0.3f);
        if (i < 0 || posGameObject.ContainsKey(_pimpleKeys[i]))
        {
            return;
        }
        var pimple = achePosList[i];
        pimple.SetActive(false);
        Burst(popEffect, pimple.transform.position);
        posGameObject[_pimpleKeys[i]] = pimple;
        Progress(3, Count(FaceSpaKeys.Pimple), achePosList.Count);
        AudioManager.Instance?.PlayNoLoopMusic(SoundPaths.Pop, 1f);
    }

    private void Scissors()
    {
        int i = FirstWithin(eyebrowPosList, 0.4f);
        if (i < 0 || posGameObject.ContainsKey(_browKeys[i]))
        {
            return;
        }
        eyebrowPosList[i].SetActive(false);
        // The rules here test only whether the key exists, so a null value is enough to mark the
        // brow as done.
        posGameObject[_browKeys[i]] = null;
        Progress(4, Count(FaceSpaKeys.Brow), eyebrowPosList.Count);
        if (i < eyebrowDirtyList.Count && eyebrowDirtyList[i] != null)
        {
            eyebrowDirtyList[i].GetComponent<FigureAnimation>()?.Play(FaceSpaPaths.SnipAnimation, 1);
        }
        AudioManager.Instance?.PlayNoLoopMusic(SoundPaths.Snip, 1f);
    }

    /// <summary>
    /// Goes through three phases by sliderNum[5]: at 0 the strip follows pos2 until it is within
    /// 0.3 of the nose, below 1 it sticks and fills, and from 1 on it comes off together with the
    /// nose marker.
    /// </summary>
    private void NoseStrip()
    {
        float p = sliderNum[5];
        if (p == 0f)
        {
            brush.position = pos2;
            if (nosePosList.Count < 1 || nosePosList[0] == null)
            {
                return;
            }
            if (Vector3.Distance(brush.position, nosePosList[0].transform.position) < 0.3f)
            {
                PlaceOn(clearObj, nosePosList[0]);
                // Starting at 0.2 marks the strip as stuck. At the rate of 0.3 per second, the
                // remaining 0.8 takes about 2.7 seconds.
                sliderNum[5] = p + 0.2f;
            }
        }
        else if (p < 1f)
        {
            if (nosePosList.Count < 1 || nosePosList[0] == null)
            {
                return;
            }
            // The strip hangs under brush, which a drag still moves, so it is put back on the nose
            // each frame.
            PlaceOn(clearObj, nosePosList[0]);
            Fill(5);
        }
        else if (clearObj != null && nosePosList.Count >= 1 && nosePosList[0] != null
            && Vector3.Distance(clearObj.transform.position, nosePosList[0].transform.position) < 0.3f)
        {
            nosePosList[0].SetActive(false);
            Burst(popEffect, nosePosList[0].transform.position);
            Destroy(clearObj);
            // Clearing the reference makes the next frames skip this branch, so the burst plays
            // once for this strip.
            clearObj = null;
        }
    }

    /// <summary>
    /// Uses sliderNum[6] as both state and progress: 0 means both slices are loose, small fixed
    /// values record which slices are placed, and larger ones are the running fill. It needs both
    /// eye markers and does nothing without them.
    /// </summary>
    private void Cucumber()
    {
        if (eyePosList.Count < 2 || eyePosList[0] == null || eyePosList[1] == null)
        {
            return;
        }
        var eye1 = eyePosList[0].transform.position;
        var eye2 = eyePosList[1].transform.position;
        float p = sliderNum[6];
        if (p == 0f)
        {
            if (canMove)
            {
                SetLocal(clearObj, pos2);
                SetLocal(clearObjTwo, pos2);
                brush.position = pos2;
                if (Within(clearObj, eye1, 0.3f))
                {
                    PlaceOn(clearObj, eyePosList[0]);
                    sliderNum[6] = SliceOnePlaced;
                }
                else if (Within(clearObjTwo, eye2, 0.3f))
                {
                    PlaceOn(clearObjTwo, eyePosList[1]);
                    sliderNum[6] = SliceTwoPlaced;
                }
            }
        }
        else if (p == SliceOnePlaced)
        {
            PlaceOn(clearObj, eyePosList[0]);
            SetWorld(clearObjTwo, pos2);
            if (Within(clearObjTwo, eye2, 0.3f))
            {
                PlaceOn(clearObjTwo, eyePosList[1]);
                sliderNum[6] = BothSlicesPlaced;
            }
        }
        else if (p == SliceTwoPlaced)
        {
            SetWorld(clearObj, pos2);
            PlaceOn(clearObjTwo, eyePosList[1]);
            if (Within(clearObj, eye1, 0.3f))
            {
                PlaceOn(clearObj, eyePosList[0]);
                sliderNum[6] = BothSlicesPlaced;
            }
        }
        // Read again because a branch above may just have stored a new state, and filling should
        // then start in this same frame.
        p = sliderNum[6];
        if (p >= SliceTwoPlaced && p < 1f)
        {
            PlaceOn(clearObj, eyePosList[0]);
            PlaceOn(clearObjTwo, eyePosList[1]);
            Fill(6);
        }
        else if (p >= 1f)
        {
            // Finished at exactly 1 as well as above it: a fill landing on 1 would otherwise leave the slices on for good.
            if (clearObj != null && Within(clearObj, eye1, 0.3f))
            {
                eyePosList[0].SetActive(false);
                Destroy(clearObj);
                clearObj = null;
            }
            if (clearObjTwo != null && Within(clearObjTwo, eye2, 0.3f))
            {
                eyePosList[1].SetActive(false);
                Destroy(clearObjTwo);
                clearObjTwo = null;
            }
        }
    }

    /// <summary>A timed tool's fill: up by frame time × 0.3 while below 1, shown on the bar.</summary>
    private void Fill(int tool)
    {
        // The last step may land above 1, for example 0.995 + 0.01, so callers test for 1 or more
        // rather than equality.
        if (sliderNum[tool] >= 1f)
        {
            return;
        }
        sliderNum[tool] += Time.deltaTime * FillRate;
        spaSlider.value = sliderNum[tool];
    }

    /// <summary>Adds 1 to a counter and puts counter / <paramref name="of"/> on the bar as tool <paramref name="tool"/>'s progress.</summary>
    private void Progress(int tool, int counter, int of)
    {
        // The cast keeps the fraction, as integer division would give 0 until the last marker. The
        // divisor is at least 1, because each caller has just found a marker in the list it
        // counts.
        sliderNum[tool] = counter / (float)of;
        spaSlider.value = sliderNum[tool];
    }

    /// <summary>
    /// Raises the counter of this kind and returns the new value; a kind not seen before starts
    /// from 0, so its first call returns 1.
    /// </summary>
    private int Count(string kind)
    {
        int n = posGameObjectNum.GetValueOrDefault(kind) + 1;
        posGameObjectNum[kind] = n;
        return n;
    }

    /// <summary>The lowest index of a marker within <paramref name="d"/> of the working point, or −1.</summary>
    private int FirstWithin(List<GameObject> list, float d)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (Near(list[i], d))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// Tests position only: a hidden marker still counts as near, a missing one never does, and a
    /// distance of exactly d is outside.
    /// </summary>
    private bool Near(GameObject? marker, float d) => marker != null && Vector3.Distance(marker.transform.position, pos2) < d;

    private static bool Within(GameObject? obj, Vector3 point, float d) => obj != null && Vector3.Distance(obj.transform.position, point) < d;

    /// <summary>
    /// Moves the object in world space, so it lands on the marker wherever its parent stands. A
    /// null object is skipped, which lets the rules run on after a tool was destroyed or failed to
    /// load.
    /// </summary>
    private static void PlaceOn(GameObject? obj, GameObject point)
    {
        if (obj != null)
        {
            obj.transform.position = point.transform.position;
        }
    }

    /// <summary>
    /// Places relative to the parent, so zero puts a slice at the holder's origin.
    /// </summary>
    private static void SetLocal(GameObject? obj, Vector3 local)
    {
        if (obj != null)
        {
            obj.transform.localPosition = local;
        }
    }

    private static void SetWorld(GameObject? obj, Vector3 world)
    {
        if (obj != null)
        {
            obj.transform.position = world;
        }
    }
}
