using Mosswood.Content;

// Runs every recipe of the content, and writes the sounds into the file that the game reads them from.
SoundBank.Bake(args[0]);
