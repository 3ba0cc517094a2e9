// What a whole pass shares. Viewpoint.Pack fills it; the first four are the view-projection matrix.
uniform vec4 view[12];

#define EYE           view[4].xyz
#define BEND          view[4].w
#define AHEAD         view[5].xyz
#define IS_FLAT       view[5].w
#define SUN_DIRECTION view[6].xyz
#define SECONDS       view[6].w
#define SUNLIGHT      view[7].rgb
#define FOG_START     view[7].w
#define SHADE         view[8].rgb
#define FOG_RATE      view[8].w
#define FOG_COLOR     view[9].rgb
#define FOG_LIMIT     view[9].w
#define MASK_U        view[10]
#define MASK_V        view[11]
