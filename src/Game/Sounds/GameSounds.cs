/// <summary>The keys of the game's sounds: the common ones, and a table for each animal.</summary>
public static class GameSounds
{
    /// <summary>The one key that plays nothing.</summary>
    public const string Q_Null = "Q_Null";

    /// <summary>
    /// A key plays only if the scene's LevelSounds holds an entry with exactly this name; otherwise
    /// CreateAudio logs an error and returns null. Given GameSounds itself, KeysOf lists just the
    /// keys declared directly in it, with Q_Null first, because GetFields leaves out nested
    /// classes.
    /// </summary>
    public const string ActionComplete = "Q_ActionComplete";
    /// <summary>
    /// LevelMusic plays this as a loop when it is enabled. A loop gets no timed self-destruct, so
    /// LevelMusic keeps the object and destroys it before starting another tune.
    /// </summary>
    public const string LevelMusic = "Q_LevelMusic";
    /// <summary>
    /// NextStage destroys the first tune before this key is looked up, so a scene whose library
    /// lacks it goes silent instead of keeping the old music.
    /// </summary>
    public const string LevelMusic2 = "Q_LevelMusic2";

    /// <summary>A table's keys by position; the first is its null key.</summary>
    public static IReadOnlyList<string> KeysOf(Type table) =>
        [.. table.GetFields().OrderBy(key => key.MetadataToken).Select(key => (string)key.GetRawConstantValue()!)];

    /// <summary>The mole.</summary>
    public static class Kurmis
    {
        /// <summary>
        /// KeysOf sorts by metadata token, which follows the order of declaration, so a key's place
        /// in its class is its index: Null is 0, Greetings 1 and DoorOpen 11. A key inserted in the
        /// middle shifts all those after it, while one added at the end moves none. Every public
        /// field here has to be a string constant, because KeysOf reads its raw constant value and
        /// casts that to string, and throws on anything else.
        /// </summary>
        public const string Null = "Krm_Null";
        public const string Greetings = "Krm_Greetings";
        public const string GoDown = "Krm_GoDown";
        public const string Dig = "Krm_Dig";
        public const string Eat = "Krm_Eat";
        public const string DoorReached = "Krm_DoorReached";
        public const string KeyPick = "Krm_KeyPick";
        public const string WrongKey = "Krm_WrongKey";
        public const string CorrectKey = "Krm_CorrectKey";
        public const string KeyTurn = "Krm_KeyTurn";
        public const string DoorHandle = "Krm_DoorHandle";
        /// <summary>
        /// Ezys has a DoorOpen too. The prefix in the value keeps them apart, since Lookup compares
        /// the whole string and returns the first entry that matches.
        /// </summary>
        public const string DoorOpen = "Krm_DoorOpen";
    }

    /// <summary>The hedgehog.</summary>
    public static class Ezys
    {
        /// <summary>
        /// Null by position only: CreateAudio returns early for Q_Null alone, so this value would
        /// be looked up in the library like any other key.
        /// </summary>
        public const string Null = "Ez_Null";
        public const string FeetBeat = "Ez_FeetBeat";
        public const string CloudHi = "Ez_CloudHi";
        public const string CloudBye = "Ez_CloudBye";
        public const string Rain = "Ez_Rain";
        public const string Cold = "Ez_Cold";
        public const string PointAtCloud = "Ez_PointAtCloud";
        public const string DoorOpen = "Ez_DoorOpen";
        public const string DoorClose = "Ez_DoorClose";
        public const string RabbitAppear = "Ez_RabbitAppear";
        public const string RabbitHide = "Ez_RabbitHide";
        public const string RabbitWooow = "Ez_RabbitWooow";
        /// <summary>
        /// The four berries stand together at indices 12 to 15.
        /// </summary>
        public const string BerryAviete = "Ez_BerryAviete";
        public const string BerryMelyne = "Ez_BerryMelyne";
        public const string BerryGervuoge = "Ez_BerryGervuoge";
        public const string BerryBraske = "Ez_BerryBraske";
        public const string JumpDown = "Ez_JumpDown";
        public const string ShroomXplode = "Ez_ShroomXplode";
        public const string PickUp = "Ez_PickUp";
        public const string WantsFlower = "Ez_WantsFlower";
        public const string GetsFlower = "Ez_GetsFlower";
        public const string OpenMouth = "Ez_OpenMouth";
        public const string Eat = "Ez_Eat";
        public const string Spikes = "Ez_Spikes";
        public const string ShroomGiven = "Ez_ShroomGiven";
        /// <summary>
        /// Last of the table, at index 25. Vovere has a BadShroom as well, told apart by its
        /// prefix.
        /// </summary>
        public const string BadShroom = "Ez_BadShroom";
    }

    /// <summary>The squirrels.</summary>
    public static class Vovere
    {
        /// <summary>
        /// Indices 0 to 8 hold the null key and the keys that name no particular squirrel; the
        /// numbered squirrels follow from index 9.
        /// </summary>
        public const string Null = "Vov_Null";
        public const string FeetTap = "Vov_FeetTap";
        public const string ThrowerPeekIn = "Vov_ThrowerPeekIn";
        public const string ThrowerPeekOut = "Vov_ThrowerPeekOut";
        public const string Nut = "Vov_Nut";
        public const string BadNut = "Vov_BadNut";
        public const string Shroom = "Vov_Shroom";
        public const string Pine = "Vov_Pine";
        public const string BadShroom = "Vov_BadShroom";
        /// <summary>
        /// From here each squirrel has a block of seven keys in the same order: OpenMouth, Eat,
        /// Yummy, Fuuu, Sleep, Spit, Laugh. Squirrel n starts at 9 + 7 * (n - 1), so Vov3_Eat is at
        /// 9 + 14 + 1 = 24. A key added to one block alone breaks this arithmetic for the later
        /// ones.
        /// </summary>
        public const string Vov1_OpenMouth = "Vov_Vov1_OpenMouth";
        public const string Vov1_Eat = "Vov_Vov1_Eat";
        public const string Vov1_Yummy = "Vov_Vov1_Yummy";
        public const string Vov1_Fuuu = "Vov_Vov1_Fuuu";
        public const string Vov1_Sleep = "Vov_Vov1_Sleep";
        public const string Vov1_Spit = "Vov_Vov1_Spit";
        public const string Vov1_Laugh = "Vov_Vov1_Laugh";
        /// <summary>
        /// The second block covers indices 16 to 22.
        /// </summary>
        public const string Vov2_OpenMouth = "Vov_Vov2_OpenMouth";
        public const string Vov2_Eat = "Vov_Vov2_Eat";
        public const string Vov2_Yummy = "Vov_Vov2_Yummy";
        public const string Vov2_Fuuu = "Vov_Vov2_Fuuu";
        public const string Vov2_Sleep = "Vov_Vov2_Sleep";
        public const string Vov2_Spit = "Vov_Vov2_Spit";
        public const string Vov2_Laugh = "Vov_Vov2_Laugh";
        public const string Vov3_OpenMouth = "Vov_Vov3_OpenMouth";
        public const string Vov3_Eat = "Vov_Vov3_Eat";
        public const string Vov3_Yummy = "Vov_Vov3_Yummy";
        public const string Vov3_Fuuu = "Vov_Vov3_Fuuu";
        public const string Vov3_Sleep = "Vov_Vov3_Sleep";
        public const string Vov3_Spit = "Vov_Vov3_Spit";
        public const string Vov3_Laugh = "Vov_Vov3_Laugh";
        /// <summary>
        /// The fourth block covers indices 30 to 36 and ends the table.
        /// </summary>
        public const string Vov4_OpenMouth = "Vov_Vov4_OpenMouth";
        public const string Vov4_Eat = "Vov_Vov4_Eat";
        public const string Vov4_Yummy = "Vov_Vov4_Yummy";
        public const string Vov4_Fuuu = "Vov_Vov4_Fuuu";
        public const string Vov4_Sleep = "Vov_Vov4_Sleep";
        public const string Vov4_Spit = "Vov_Vov4_Spit";
        public const string Vov4_Laugh = "Vov_Vov4_Laugh";
    }

    /// <summary>The spider. The notes belong to the lines of its web.</summary>
    public static class Voras
    {
        public const string Null = "Vor_Null";
        public const string Lick = "Vor_Lick";
        public const string StringStretch = "Vor_StringStretch";
        /// <summary>
        /// Each bug has a Catch key followed by its Attach key, so bug n has indices 2n + 1 and 2n
        /// + 2: Bug1 has 3 and 4, Bug4 has 9 and 10.
        /// </summary>
        public const string Bug1_Catch = "Vor_Bug1_Catch";
        public const string Bug1_Attach = "Vor_Bug1_Attach";
        public const string Bug2_Catch = "Vor_Bug2_Catch";
        public const string Bug2_Attach = "Vor_Bug2_Attach";
        public const string Bug3_Catch = "Vor_Bug3_Catch";
        public const string Bug3_Attach = "Vor_Bug3_Attach";
        public const string Bug4_Catch = "Vor_Bug4_Catch";
        public const string Bug4_Attach = "Vor_Bug4_Attach";
        /// <summary>
        /// The notes run without a gap, note n at index 10 + n: Note1 is at 11 and Note21 at 31.
        /// Ordering by declaration matters here, since sorting by name would put Note10 before
        /// Note2.
        /// </summary>
        public const string Note1 = "Vor_Note1";
        public const string Note2 = "Vor_Note2";
        public const string Note3 = "Vor_Note3";
        public const string Note4 = "Vor_Note4";
        public const string Note5 = "Vor_Note5";
        public const string Note6 = "Vor_Note6";
        public const string Note7 = "Vor_Note7";
        public const string Note8 = "Vor_Note8";
        public const string Note9 = "Vor_Note9";
        public const string Note10 = "Vor_Note10";
        public const string Note11 = "Vor_Note11";
        public const string Note12 = "Vor_Note12";
        public const string Note13 = "Vor_Note13";
        public const string Note14 = "Vor_Note14";
        public const string Note15 = "Vor_Note15";
        public const string Note16 = "Vor_Note16";
        public const string Note17 = "Vor_Note17";
        public const string Note18 = "Vor_Note18";
        public const string Note19 = "Vor_Note19";
        public const string Note20 = "Vor_Note20";
        public const string Note21 = "Vor_Note21";
        /// <summary>
        /// Index 32, straight after the last note, so a Note22 placed before it would move this key
        /// and the two below.
        /// </summary>
        public const string WebStuck = "Vor_WebStuck";
        public const string WebStuck2 = "Vor_WebStuck2";
        public const string Ech = "Vor_Ech";
    }

    /// <summary>The owl.</summary>
    public static class Peleda
    {
        public const string Null = "Pel_Null";
        public const string SnoreIn = "Pel_SnoreIn";
        public const string SnoreOut = "Pel_SnoreOut";
        public const string WakeUp = "Pel_WakeUp";
        public const string Happy = "Pel_Happy";
        public const string AnimalCaughtOops = "Pel_AnimalCaughtOops";
        public const string PlacedInCarousel = "Pel_PlacedInCarousel";
        public const string Wrong = "Pel_Wrong";
        /// <summary>
        /// The bat's three keys have indices 8 to 10; the animal's name is part of the key's value
        /// as well.
        /// </summary>
        public const string Bat_Emotion = "Pel_Bat_Emotion";
        public const string Bat_Wings = "Pel_Bat_Wings";
        public const string Bat_Peek = "Pel_Bat_Peek";
        public const string Racoon = "Pel_Racoon";
        /// <summary>
        /// The lizard has indices 12 to 15, two steps and then two heads.
        /// </summary>
        public const string Lizard_Step1 = "Pel_Lizard_Step1";
        public const string Lizard_Step2 = "Pel_Lizard_Step2";
        public const string Lizard_Head1 = "Pel_Lizard_Head1";
        public const string Lizard_Head2 = "Pel_Lizard_Head2";
        public const string Butterfly_In = "Pel_Butterfly_In";
        public const string Butterfly_Out = "Pel_Butterfly_Out";
        public const string Bird_In = "Pel_Bird_In";
        public const string Bird_Out = "Pel_Bird_Out";
        /// <summary>
        /// Comes between the In and Out pairs, so the pairs are not evenly spaced: Bird_In is at
        /// 18, but Hopper_In at 21.
        /// </summary>
        public const string Bird_Chirp = "Pel_Bird_Chirp";
        public const string Hopper_In = "Pel_Hopper_In";
        public const string Hopper_Out = "Pel_Hopper_Out";
        public const string Mouse = "Pel_Mouse";
        public const string HoverPuzzle = "Pel_HoverPuzzle";
    }

    /// <summary>The worm and its butterfly.</summary>
    public static class Drugelis
    {
        public const string Null = "Drug_Null";
        public const string Hello = "Drug_Hello";
        public const string Bite = "Drug_Bite";
        /// <summary>
        /// The cocoon's four keys have indices 3 to 6.
        /// </summary>
        public const string CocoonSpin = "Drug_CocoonSpin";
        public const string CocoonStretch = "Drug_CocoonStretch";
        public const string CocoonBounce = "Drug_CocoonBounce";
        public const string CocoonExplode = "Drug_CocoonExplode";
        /// <summary>
        /// The mole's table has a Greetings too, at index 1; here it is at 7.
        /// </summary>
        public const string Greetings = "Drug_Greetings";
        public const string FlapInPlace = "Drug_FlapInPlace";
        public const string FlyAround = "Drug_FlyAround";
    }

    /// <summary>The start screen.</summary>
    public static class Intro
    {
        /// <summary>
        /// The only key, so KeysOf gives a list of one for this table, and index 0 is the only
        /// valid one.
        /// </summary>
        public const string Null = "I_Null";
    }
}
