namespace Vuvud.Game.Content;

/// <summary>
/// Every picture a writer may name in content (avatars, photos in chats, button pictures). Each is drawn in
/// code from its name; the comment says what the drawing shows. Add a name here before using it in a level.
/// </summary>
public static class PictureNames
{
    public static readonly IReadOnlyList<string> All =
    [
        // Avatars: round head-and-shoulders portraits on a pastel disc.
        "avatar_wrong_number", // grey disc, dark faceless head-and-shoulders silhouette, a white question mark where the face is
        "avatar_rocco", // broad man, buzz cut, red sweatband, huge white grin, black tank top, neck wider than his head
        "avatar_elio", // thin young man, dark curls over one eye, mustard scarf, faraway look up and to the side
        "avatar_gustav", // round older man, bald crown with grey sides, big curled grey moustache, brown cafe apron
        "avatar_ravadi", // young woman, big pink hair bun, gold hoop earrings, laughing with her mouth wide open
        "avatar_justin", // young man, messy blond hair, smug half-smile, green hoodie
        "avatar_marco", // handsome man, slick dark quiff, stubble, open brown leather jacket over a white tee, on a peach disc
        "avatar_mum", // woman in her fifties, short grey-blonde bob, pearl earrings, reading glasses on a chain, lilac cardigan, on a lilac disc
        "avatar_selene", // young woman, sleek black high ponytail, winged eyeliner, one eyebrow raised, black barista apron, on a mint disc
        "avatar_fen", // older woman, wild white curls under a straw hat, rosy cheeks, green gilet, on a sun-yellow disc

        // The dating app's contacts: a round avatar and a tall profile card each, the card with the backdrop of what they love.
        "avatar_tobi", // freckled young man, short chestnut hair, orange top, on a mint disc
        "card_tobi", // the same climber before a grey climbing wall with coloured holds and a yellow sun
        "avatar_marisol", // young woman, long black hair, gold hoops, leaf-green top, on a peach disc
        "card_marisol", // the same botanist framed by green leaves on both sides
        "avatar_dex", // young man, tall black mohawk, pink headphones, charcoal top, on a lilac disc
        "card_dex", // the same DJ under coloured party lights and a silver disco ball
        "avatar_noor", // young woman, black hair in a bun, white chef's top, on a cream disc
        "card_noor", // the same pastry chef between rows of golden croissants
        "avatar_kasimir", // young man, blond curls, round glasses, purple top, on a sky disc
        "card_kasimir", // the same stargazer against a night sky of yellow stars and a crescent moon
        "avatar_juno", // young woman, short pink hair, gold hoops, red top, on a pink disc
        "card_juno", // the same skater with mint roller-skate wheels on a lilac backdrop
        "avatar_felix", // bald young man, black beard, mint scrubs, on a mint disc
        "card_felix", // the same vet nurse among dark-mint paw prints
        "avatar_anouk", // young woman, chestnut curls, freckles, mustard top, on a grey disc
        "card_anouk", // the same traveller under a string of coloured bunting flags
        "avatar_rafferty", // older man, short grey hair, round glasses, brown cardigan, on a cream disc
        "card_rafferty", // the same bookseller before wooden shelves of coloured books

        // Photos sent in chats, square, each a single clear subject.
        "door_key", // one brass flat key with its tip bent sideways, lying on a brown doormat
        "front_door", // a flat's green front door seen straight on, brass number 4B, a key stuck in the lock
        "selfie", // Vuvud from the shoulders up holding the phone at arm's length, peace sign, pastel pink wall
        "facemask_selfie", // Vuvud's face straight on, covered in a green face mask, cucumber slices over both eyes, towel on her hair
        "gym_mirror", // muscular man flexing one arm at a gym mirror, the phone hiding his face, dumbbells on the floor
        "protein_shake", // tall black shaker bottle with a brown shake and foam at the top, a scoop of powder beside it
        "poem_note", // torn page of lined paper with three wavy lines of handwriting and a small heart doodle in the corner
        "coffee", // latte in a white cup seen from above, a neat heart drawn in the foam, on a white saucer
        "latte_art_blob", // the same latte from above but the foam shape is a lopsided brown blob with a drip down the side
        "cake", // two-layer pink cake with white icing, one lit candle on top, one slice cut out
        "pizza", // whole round pizza from above, one slice missing, red pepperoni circles and green basil leaves
        "cat", // grey tabby cat sitting front-on, tail curled round its paws, eyes squeezed shut in a smug squint
        "dog", // Bonnie: small brown-and-white dog with floppy ears, her head stuck in an upturned flowerpot
        "flowers", // bouquet of pink and white tulips wrapped in brown paper, tied with a red string
        "sunset", // orange sun half sunk behind a purple sea, pink and gold sky, two birds as small dark ticks
        "tickets", // two overlapping yellow paper tickets with perforated edges, each with a red star
        "chat_screenshot", // a phone screen with grey bubbles on the left and pink bubbles on the right, text drawn as grey lines
        "police_cell", // a police cell seen through grey bars: a bench, a blue lamp reading POLICE over the door
        "ice_cream", // a tub of pink ice cream from above with two spoons stuck in it
        "haircut_selfie", // Vuvud from the shoulders up with a brand-new short bob, a hand fluffing it, mint wall
        "smashed_plates", // a heap of broken white plates and a rubber mallet on a grey concrete floor
        "stage_mic", // a microphone on a stand in a white spotlight before red velvet curtains
        "llama", // a fluffy cream llama's head close up, ears back, a drop of spit flying from its mouth
        "road_trip", // a little red car from behind on a winding road between green hills, a dog's head out of the window
        "trophy", // a gold trophy cup with two handles and a white star on a black base
        "park_bench", // a green park bench under a tree, a red dog lead lying on the seat
        "game_console", // a TV showing a racing game across the room, seen from the sofa, a game controller on its cushion
        "balloons", // a bunch of pink, mint and yellow balloons on curly strings against a pale sky
        "casserole", // an orange casserole dish with its lid tilted, steam curling out, a flowery oven glove beside it
        "poetry_book", // a slim book cover, pale green with a single leaf and the title in small letters: "a bookshop at night"
        "rooftop_lights", // string lights across a rooftop at dusk, a city skyline of dark towers with yellow windows
        "wilted_flowers", // a bouquet of brown drooping roses in crumpled paper, one petal falling
    ];
}
