// Instances of a mesh, each in the light of the place where it is; or copies put in place and lit beforehand.
centroid VARYING vec4 vColor;
VARYING vec2 vUv;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
#ifndef PLACED
layout(location = 3) in vec3 aNormal;
layout(location = 5) in mat4 aModel;
layout(location = 9) in vec3 aAmbient;
layout(location = 10) in vec3 aBrighterTowards;
#endif
uniform vec4 uColor;

void main()
{
    vColor = aColor * uColor;
    vUv = aUv;
#ifdef PLACED
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
#else
    gl_Position = uViewProjection * (aModel * vec4(aPosition, 1.0));
#ifndef GLOWING
    vec3 normal = normalize(mat3(aModel) * aNormal);
    vColor.rgb *= aAmbient * (1.0 + dot(normal, aBrighterTowards));
#endif
#endif
}
#else
void main()
{
    finishSurface(vColor, vUv);
}
#endif
