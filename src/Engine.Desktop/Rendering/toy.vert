// Light is worked out here, per vertex: a software renderer can afford little per pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in float joint;

// Three rows of a world matrix for the model, or for each of its joints.
uniform vec4 pose[POSE_ROWS];
uniform vec4 tint;
// x, y: how far the texture has flowed; z: sway in metres; w: 1 when fog applies.
uniform vec4 surface;

out vec4 painted;
#ifdef SEETHROUGH
out float ahead;
#endif
#ifdef TEXTURED
out vec2 texel;
#endif
#ifdef SHADOWED
// x, y: place in the shadow mask; z: how squarely the sun hits; w: fog.
out vec4 ground;
#endif

void main()
{
#ifdef JOINTED
    int row = int(joint) * 3;
#else
    const int row = 0;
#endif
    vec4 rowX = pose[row], rowY = pose[row + 1], rowZ = pose[row + 2];
    vec4 local = vec4(position, 1.0);
    vec4 world = vec4(dot(rowX, local), dot(rowY, local), dot(rowZ, local), 1.0);

#ifdef SWAYING
    float phase = SECONDS * 2.3 + world.x * 0.9 + world.z * 0.7;
    world.xyz += vec3(sin(phase), 0.3 * sin(phase * 1.7), cos(phase * 0.8)) * surface.z * uv.x;
#endif

    vec3 fromEye = world.xyz - EYE;
    float depth = dot(fromEye, AHEAD);
    float fog = (depth - FOG_START) * FOG_RATE * surface.w;
    vec4 bent = vec4(world.x, world.y - BEND * max(depth, 0.0) * depth, world.z, 1.0);
    gl_Position = mat4(view[0], view[1], view[2], view[3]) * bent;

    painted = color * tint;
#ifdef SEETHROUGH
    ahead = depth;
#endif
#ifdef TEXTURED
    texel = vec2(uv.x + surface.x, 1.0 - uv.y - surface.y);
#endif

#ifdef LIT
    vec3 facing = vec3(dot(rowX.xyz, normal), dot(rowY.xyz, normal), dot(rowZ.xyz, normal));
    facing *= inversesqrt(dot(facing, facing) + 1e-20);
    float sun = smoothstep(-0.2, 0.72, -dot(facing, SUN_DIRECTION));
#endif

#ifdef SHADOWED
    ground = vec4(dot(MASK_U, world), dot(MASK_V, world), sun, fog);
#else
#ifdef LIT
    vec3 gaze = normalize(mix(fromEye, AHEAD, IS_FLAT));
    float rim = 1.0 - abs(dot(facing, gaze));
    float sheen = max(-dot(facing, normalize(SUN_DIRECTION + gaze)), 0.0);
    sheen *= sheen; sheen *= sheen; sheen *= sheen;
    // Light thrown back from the viewer's side keeps a front that faces away from the sun from looking grey.
    sun += (1.0 - sun) * 0.45 * (1.0 - rim) * (1.0 - rim);
    painted.rgb *= mix(SHADE * (0.95 + 0.07 * facing.y), SUNLIGHT, sun);
    painted.rgb += 0.09 * rim * rim * rim + 0.06 * sheen * sheen;
#endif
    painted.rgb = mix(min(painted.rgb, 1.0), FOG_COLOR, clamp(fog, 0.0, FOG_LIMIT));
#endif
    painted.rgb *= painted.a;
}
